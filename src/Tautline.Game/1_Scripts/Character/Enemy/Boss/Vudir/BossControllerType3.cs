/*
 * Drives a boss through a loop of walking, charging and attacking: UpdateRun turns to the charge
 * when the walk reports an end, DelayActionPrepareAttack waits the charge out, and
 * On_GameObjectAttack_End turns back to the walk. On_GameObjectAttack starts SpawnTentacles, which
 * fills listTentaclesClone; Withdraw empties it, and Update reads its count to decide whether the
 * hero is still marked. A strike breaks into the loop through Hurt, which starts a new charge.
 */
namespace Tautline.Game;

/// <summary>
/// Vudir, who stops at each end of its walk to throw out a star of harmless vines, and one thorny vine at a hero it can see.
/// </summary>
public sealed class BossControllerType3(Patrol walk)
    : BossBase(BossType.Vudir, new(SoundList.Vudir_Footstep_, SoundList.Vudir_Footstep_Count))
{
    private const int positionCount = 12;
    private const float radius = 100;
    private const float ChargeSeconds = 1.7f;
    private const float RecoverySeconds = 0.05f;
    private const float FlingSpeed = 20;
    private const float ClearOfBody = 1.3f;

    private static readonly Vector2 Mouth = new(0, 0.5f);

    /// <summary>
    /// An empty list means that no vine is out, so Sprout must list each vine and Withdraw must
    /// clear them together.
    /// </summary>
    public readonly List<SceneObject> listTentaclesClone = [];
    public LayerMask obstacleLayer = Layers.WallsAlways;

    /// <summary>Marks the hero while a charge is meant for him.</summary>
    public SceneObject target = null!;

    private readonly SoundCycle hit = new(SoundList.Vudir_Pain_, 2);
    private readonly Vector2[] positions = CalculatePositions(positionCount);
    private Routine? delayActionTentaclesClone;

    /// <summary>True when the next walk goes to the right, as the first one does.</summary>
    public bool isCkeckMove_L_R
    {
        get => walk.isRun_L_or_R;
        set => walk.isRun_L_or_R = value;
    }

    /// <summary>
    /// For 12 points the step is 30 degrees, from 0 to 330, so the last does not repeat the first.
    /// Each is the far end of a cast in DrawBoss3Controller, whose vine stops at the first wall
    /// before it.
    /// </summary>
    public static Vector2[] CalculatePositions(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Maths.Direction(360f / count * i) * radius)];

    public override void EnterFree()
    {
        base.EnterFree();
        Withdraw();
        ChangeState(new EnemyRunState(this));
    }

    public override void EnterRun()
    {
        base.EnterRun();
        skeleton.Loop("move");
        canvasHealthEnemyBase.ResetEnergy();
    }

    public override void UpdateRun()
    {
        if (walk.Step(this))
            ChangeState(new EnemyPrepareAttackState(this));
    }

    public override void ExitAttack()
    {
        base.ExitAttack();
        // Only the sprouting stops here; vines already out stay listed until Withdraw destroys
        // them.
        delayActionTentaclesClone?.Stop();
        canvasHealthEnemyBase.ResetEnergy();
    }

    public override void EnterDie(bool _isBoss)
    {
        Bleed();
        base.EnterDie(_isBoss);
        SoundManager.Instance.PlaySound(SoundList.Vudir_Death);
    }

    protected override void Update()
    {
        base.Update();
        SetUpEnemyChecking(obstacleLayer);
        // The empty list is required in both states: the marker goes out once the first vine is
        // listed.
        bool threatens = enemyState is EnemyState.PrepareAttack or EnemyState.Attack && listTentaclesClone.Count == 0;
        target.SetActive(threatens && enemyLook == EnemyLook.See && !targetCharacter.IsDead).Position = targetCharacter.Position;
    }

    protected override IEnumerator<Wait> DelayActionPrepareAttack()
    {
        // The bar fills over the same time as the wait below, so a full bar means that the attack
        // begins.
        canvasHealthEnemyBase.SetUpEnergy(ChargeSeconds);
        skeleton.Loop("idle");
        SoundManager.Instance.PlaySound(SoundList.Vudir_Idle);
        yield return Wait.Seconds(ChargeSeconds);
        ChangeState(new EnemyAttackState(this));
    }

    protected override IEnumerator<Wait> DelayActionAttack()
    {
        yield return Perform("attack");
    }

    protected override void On_GameObjectAttack()
    {
        delayActionTentaclesClone = StartRoutine(SpawnTentacles());
        SoundManager.Instance.PlaySound(SoundList.Vudir_Charge);
    }

    protected override void On_GameObjectAttack_End()
    {
        Withdraw();
        ChangeState(new EnemyRunState(this));
    }

    protected override void Interrupt() => Withdraw();

    protected override void Hurt()
    {
        hit.Play();
        Recover(LetHeroPass());
        ChangeState(new EnemyPrepareAttackState(this));
        // The first clip needs both a Vudir who faces left and a hero on the right; the other
        // cases share the second.
        skeleton.Play(!FacesRight && HeroIsOnRight ? "get_hit_before" : "get_hit_affter");
        Fling(Position + new Vector2(3, 2), Position + new Vector2(5, 5), FlingSpeed);
    }

    /// <summary>
    /// The fling always goes right, so it may carry the hero through the pot, which must not count as another strike.
    /// </summary>
    private IEnumerator<Wait> LetHeroPass()
    {
        yield return Wait.Seconds(RecoverySeconds);
        // Ends when the hero stops flying or is at least 1.3 away, whichever comes first.
        while (targetCharacter.IsFlying && DistanceTo(targetCharacter) < ClearOfBody)
            yield return Wait.Frame;
        BecomeHittable();
    }

    private IEnumerator<Wait> SpawnTentacles()
    {
        Quake();
        // Hunt takes the hero's position once, so this vine does not follow him if he moves on.
        if (enemyLook == EnemyLook.See)
            Sprout().Hunt(targetCharacter);
        // Twelve pauses of 0.03 seconds spread the star over at least 0.36 seconds, before the
        // lashes are heard.
        foreach (Vector2 end in positions)
        {
            Sprout().SetUp(end);
            yield return Wait.Seconds(0.03f);
        }

        for (int lash = 0; lash < 4; lash++)
        {
            yield return Wait.Seconds(0.1f);
            SoundManager.Instance.PlaySound(SoundList.Vudir_Attack);
        }
    }

    private DrawBoss3Controller Sprout()
    {
        listTentaclesClone.Add(SceneObject.Instantiate(Paths.Tentacles, Position + Mouth));
        return listTentaclesClone[^1].Require<DrawBoss3Controller>();
    }

    private void Withdraw()
    {
        // The routine stops first, or it could add a vine after the list has been cleared.
        delayActionTentaclesClone?.Stop();
        listTentaclesClone.ForEach(tentacle => tentacle.Destroy());
        listTentaclesClone.Clear();
    }
}
