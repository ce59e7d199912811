namespace Tautline.Game;

/// <summary>A guard who walks a beat, rests at each end of it, and goes for a hero who clings close by.</summary>
public abstract class ClubbingGuard : EnemyBase
{
    protected const float ClubDistance = 0.85f;
    protected const float RestSeconds = 2;

    public LayerMask obstacleLayer = Layers.Walls;

    /// <summary>Null for a guard who stands.</summary>
    public Patrol? patrol;

    /// <summary>Shows how far his baton reaches, and turns with him. A guard who stands has none.</summary>
    public SceneObject? boxVision;

    public override void UpdateRun()
    {
        if (patrol?.Step(this) != true)
            return;
        timeFree = RestSeconds;
        ChangeState(new EnemyFreeState(this));
    }

    public override void EnterDie(bool _isBoss)
    {
        boxVision?.SetActive(false);
        base.EnterDie(_isBoss);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        timeFree = 0;
    }

    protected override void Update()
    {
        base.Update();
        if (IsPlaying && enemyState is EnemyState.Free or EnemyState.Run
            && targetCharacter.characterState == CharacterState.ClingWall)
            SetUpEnemyChecking(obstacleLayer);
    }

    protected override IEnumerator<Wait> DelayActionFree()
    {
        skeleton.Loop(nameAnimIdle);
        yield return Wait.Seconds(timeFree);
        if (patrol is not null)
            ChangeState(new EnemyRunState(this));
    }

    protected IEnumerator<Wait> WindUp(float seconds)
    {
        skeleton.Loop(nameAnimIdle);
        OnFxAttack();
        yield return Wait.Seconds(seconds);
        ChangeState(new EnemyAttackState(this));
    }
}
