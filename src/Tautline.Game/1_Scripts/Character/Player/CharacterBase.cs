namespace Tautline.Game;

/// <summary>A figure that moves only along a silk thread: the hero of every mode, and his opponents in a duel.</summary>
public abstract partial class CharacterBase : Figure
{
    /// <summary>Where the thread is cast by itself when the level is built and at a revive.</summary>
    public Vector2 posSetUpAutoClick;

    /// <summary>Where the thread begins.</summary>
    public BoneFollower hand = null!;
    public TouchMoveController touchMoveController = null!;
    public RigidBody rb = null!;

    /// <summary>The enemy that the last cast passes, or that was last touched.</summary>
    public EnemyBase? targetEnemy;

    /// <summary>The breakable piece that the last cast passes.</summary>
    public SceneObject? explodeController;

    /// <summary>"Enemy" when the last cast passes one, else empty.</summary>
    public string nameTagEnemy = string.Empty;

    /// <summary>True while input is <em>accepted</em>.</summary>
    public bool isBlockCick;

    /// <summary>True while the character may act; <em>false</em> while a shield holds him.</summary>
    public bool isHitShield;

    public CharacterState characterState;
    public CharacterClingState characterClingState;
    public SkinPlayer skinPlayer;

    public bool IsFlying => characterState is CharacterState.Swing or CharacterState.Attack;

    public bool IsDead => characterState == CharacterState.Die;

    /// <summary>Whoever casts this character's thread and carries him along it.</summary>
    protected virtual ThreadCaster Caster => touchMoveController;

    public override void ChangeState(IState state)
    {
        if (state is not CharacterAttackSkinSpecialState)
            AbortStrike();
        base.ChangeState(state);
    }

    /// <summary>A thread has been cast.</summary>
    public virtual void CheckingSwing()
    {
        if (!IsDead)
            ChangeState(new CharacterPrepareSwingState(this));
    }

    public virtual void OnPlayerWin()
    {
        if (!IsDead)
            ChangeState(new CharacterWinState(this));
    }

    public void OnBoxPlayer()
    {
        _capsuleCollider2D.Enabled = true;
        isBlockCick = true;
    }

    public virtual void EnterFree()
    {
        characterState = CharacterState.Free;
        skeleton.Loop("idle_0");
    }

    public virtual void UpdateFree() { }

    public virtual void ExitFree() { }

    public virtual void EnterWin() => characterState = CharacterState.Win;

    public virtual void UpdateWin() { }

    public virtual void ExitWin() { }

    protected override void OnEnable()
    {
        GameManager.instance._camera.Object.Require<CameraController>().targetPlayer = this;
        GameEvent.OnPlayerWin.Subscribe(OnPlayerWin);
        GameEvent.On_ColiderWeaponEnemy.Subscribe(OnBoxPlayer);
        GameEvent.OnRevie.Subscribe(OnRevie);
        rb.Frozen = true;
        _capsuleCollider2D.IsTrigger = true;
        Object.Become(Tags.Hero, Layers.Hero);
        OnBoxPlayer();
        ChangeState(new CharacterFreeState(this));
    }

    protected override void Start() => GameManager.instance.ChangeSkinPlayerController();

    protected override void OnDestroy() => currentState?.ExitState();
}
