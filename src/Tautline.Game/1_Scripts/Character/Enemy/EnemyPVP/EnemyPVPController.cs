namespace Tautline.Game;

/// <summary>One of the duel's two opponents, who take turns to aim at the hero and fly at him.</summary>
public sealed class EnemyPVPController() : Duellist(TouchEnemyPVPController.FlightSpeed, tumbleGravity: 0.7f)
{
    private const float AimSeconds = 1.5f;
    private const float TumbleSeconds = 1.5f;
    private const float AtRest = 0.01f;

    /// <summary>Only below this height does a fallen opponent get up by himself; higher up he waits for his turn.</summary>
    private const float RestsLowEnough = 0.5f;

    private const float ThreadRelease = 0.5f;
    private const int FirstSpecialSkin = 10;

    public TouchEnemyPVPController touchEnemyPVPController = null!;

    /// <summary>The opponent whose turn comes when this one lands.</summary>
    public int ID;
    public int skinStartGame;

    /// <summary>Which of the two handles keeps his aim: 1 or 2. With any other value his aim never ends.</summary>
    public int id_StartCoroutine;

    /// <summary>Holds his arrow and his thread.</summary>
    public SceneObject gr_Swing = null!;

    /// <summary>1 for a flight that only puts him back in his place, 2 for a flight at the hero.</summary>
    public int typeSwing;

    private Routine? delaySwing_1;
    private Routine? delaySwing_2;

    protected override ThreadCaster Caster => touchEnemyPVPController;

    /// <summary>He strikes from a ceiling as from a side wall; on any floor, as from below.</summary>
    protected override bool StrikesSideways => WallType is TypeWall.Wall_Up or TypeWall.Wall_Left or TypeWall.Wall_Right;

    private Vector2 AwayFromHero => new(Position.X > GameManager.instance.characterBase.Position.X ? forceX : -forceX, forceY);

    public void SetUpNameSkin()
    {
        skeleton.Skin = "skin_" + skinStartGame.ToText();
        skinPlayer = skinStartGame >= FirstSpecialSkin ? (SkinPlayer)(skinStartGame - FirstSpecialSkin + 1) : SkinPlayer.None;
    }

    /// <summary>Starts his turn. One who is striking or being struck will get to it by landing.</summary>
    public override void CheckingSwing()
    {
        if (!CanBeHit && !IsKnockedDown)
            return;
        typeSwing = 2;
        base.CheckingSwing();
    }

    public void SwingStartGame()
    {
        typeSwing = 1;
        ChangeState(new CharacterSwingState(this));
    }

    public void HitSkillPlayer() => Freeze();

    public override void EnterPrepareSwing()
    {
        characterState = CharacterState.PrepareSwing;
        if (id_StartCoroutine == 1)
            delaySwing_1 = StartRoutine(DelaySwing());
        else if (id_StartCoroutine == 2)
            delaySwing_2 = StartRoutine(DelaySwing());
        Caster.arrowLineController.SetUp_Off(true);
        if (skeleton.Current is null)
            skeleton.Loop("idle");
    }

    public override void UpdatePrepareSwing() => touchEnemyPVPController.UpdateFollowPlayer();

    public override void ExitPrepareSwing()
    {
        if (id_StartCoroutine == 1)
            delaySwing_1?.Stop();
        else if (id_StartCoroutine == 2)
            delaySwing_2?.Stop();
        Caster.arrowLineController.SetUp_Off(false);
    }

    public override void UpdateSwing()
    {
        base.UpdateSwing();
        if (Vector2.Distance(Position, Caster.pointClone.Position) < ThreadRelease)
            Caster.LineAlmostWall(0);
    }

    public override void EnterClingWall()
    {
        characterState = CharacterState.ClingWall;
        Cling();
        GameManager game = GameManager.instance;
        if (game.state != GameState.Playing)
            return;
        List<EnemyPVPController> opponents = game.levelController.listEnemyPVP;
        if (opponents.Any(opponent => opponent.IsDead))
            game.AutoSwingEnemyPvP_Die();
        else if (opponents.All(opponent => opponent.characterState != CharacterState.DieHealth))
            game.SetUpMovingEnemyPVP(ID);
    }

    public override void UpdateDieHealth()
    {
        if (rb.Velocity.Length() < AtRest && Position.Y < RestsLowEnough)
            GetUp();
        else
            base.UpdateDieHealth();
    }

    public override void EnterDie()
    {
        characterState = CharacterState.Die;
        EnemyBase.PlayDeathSound();
        skeleton.Play("die");
        LeavePlay();
        rb.GravityScale = 1;
        GameEvent.OnEnemyDiePvP.Raise();
        ragDoll2DController.RagDollAll(AwayFromHero);
        StartRoutine(DelayDestroy());
    }

    protected override void OnEnable()
    {
        (forceX, forceY) = (8, 11);
        TakeSides();
        ChangeState(new CharacterFreeState(this));
    }

    protected override void Start() { }

    protected override void OnTriggerEnter(Collider other)
    {
        if (CanBeHit && other.Object.Get<Player2Controller>() is { characterState: CharacterState.ClingWall } hero)
            Hit(hero, other.ClosestPoint(Position));
    }

    protected override Vector2 CryAndRecoil()
    {
        EnemyBase.PlayDeathSound();
        (forceX, forceY) = (Rng.Between(10, 11), Rng.Between(8, 12));
        return AwayFromHero;
    }

    /// <summary>A flight that only puts him back in his place has no dive of its own onto a floor to its left.</summary>
    protected override bool Animates(SwingAnimation swing) =>
        base.Animates(swing) && (swing != SwingAnimation.LeftToFloor || typeSwing == 2);

    protected override void GetUp() => touchEnemyPVPController.AutoMovingStartGame(Position - new Vector2(0, 2));

    protected override void HoldForStrike(Duellist other) => ((Player2Controller)other).HitSkillEnemyPvP();

    protected override void TakeSides() => Object.Become(Tags.Enemy, Layers.Enemy);

    private IEnumerator<Wait> DelayDestroy()
    {
        canvasHealthEnemyBase.Object.Destroy();
        gr_Swing.Destroy();
        Bleed();
        yield return Wait.Seconds(TumbleSeconds);
        GameManager.instance.AutoSwingEnemyPvP_Die();
        Object.Destroy();
    }

    private IEnumerator<Wait> DelaySwing()
    {
        yield return Wait.Seconds(AimSeconds);
        while (!CanBeHit)
            yield return Wait.Frame;
        touchEnemyPVPController.AutoMoving();
        ChangeState(new CharacterSwingState(this));

        // A hero who shares his corner is touched already, so no contact would ever be reported.
        Collider hero = GameManager.instance.characterBase._capsuleCollider2D;
        if (_capsuleCollider2D.Overlaps(hero))
            OnTriggerEnter(hero);
    }
}
