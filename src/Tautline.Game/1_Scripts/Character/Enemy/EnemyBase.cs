namespace Tautline.Game;

/// <summary>What every enemy and boss is built on. By itself it only waits; each kind gives the states their steps.</summary>
public abstract partial class EnemyBase : Figure
{
    /// <summary>The slot, 0 to 12, in which this enemy's last random skin is remembered.</summary>
    public int ID;
    public RandomSkinEnemyController? randomSkinEnemyController;
    public SceneObject[] list_Text_EffectPrepareAttack = [];
    public SceneObject[] list_Text_EffectDie = [];
    public CharacterBase targetCharacter = null!;
    public BossType BossType;
    public EnemyType enemyType;
    public EnemyState enemyState;
    public EnemyLook enemyLook;

    /// <summary>The distance to the hero when he was last seen.</summary>
    protected float dis_Player;

    public bool IsBoss => BossType != BossType.None;

    public bool IsDead => enemyState == EnemyState.Die;

    public bool IsDeadOrHeld => enemyState is EnemyState.Die or EnemyState.HitSkind;

    protected static bool IsPlaying => GameManager.instance.state == GameState.Playing;

    /// <summary>Death is final: nothing leads out of it.</summary>
    public override void ChangeState(IState state)
    {
        if (!IsDead)
            base.ChangeState(state);
    }

    public virtual void OnPlayerLose() { }

    public void OnRevie()
    {
        if (enemyState == EnemyState.HitSkind)
            Release();
        else
            ChangeState(new EnemyFreeState(this));
    }

    /// <summary>Whether the enemy is between the bottom of the view, or a share of it above that, and its top.</summary>
    public bool IsInView(float from = 0) =>
        GameManager.instance._camera.WorldToViewport(Position).Y is var y && y >= from && y <= 1;

    /// <summary>Switches off the enemy's cone of sight, if it has one.</summary>
    public virtual void OffField() { }

    protected override void OnEnable()
    {
        GameEvent.OnPlayerLose.Subscribe(OnPlayerLose);
        GameEvent.OnRevie.Subscribe(OnRevie);
        if (randomSkinEnemyController is null)
            return;
        if (Player.instance.playerData.item[ItemID.indexStartRandomSkinEnemy] > 0)
            randomSkinEnemyController.SetUpRandomSkin(ID);
        else
            randomSkinEnemyController.indexRandom = skeleton.Skin.Split('_')[1].ToInt();
    }

    protected override void Start()
    {
        targetCharacter = GameManager.instance.characterBase;
        _capsuleCollider2D.Enabled = true;
        ChangeState(new EnemyFreeState(this));
        foreach (SceneObject text in list_Text_EffectDie.Concat(list_Text_EffectPrepareAttack))
            text.SetActive(false);
        ChangeSkindEnemy();
    }

    /// <summary>
    /// The sight check: looks for the hero while on screen, and runs <see cref="CheckingAttackState"/> on seeing him.
    /// </summary>
    protected virtual void SetUpEnemyChecking(LayerMask obstacleLayer)
    {
        if (enemyState is EnemyState.Win or EnemyState.Die || !IsInView())
            return;
        enemyLook = HasClearSight(obstacleLayer) ? EnemyLook.See : EnemyLook.CanNotSee;
        if (enemyLook == EnemyLook.See)
            CheckingAttackState();
    }

    protected virtual void CheckingAttackState() => dis_Player = DistanceTo(targetCharacter);

    protected bool HasClearSight(LayerMask obstacleLayer) => Cast.Line(targetCharacter.Position, Position, obstacleLayer) is null;

    private void ChangeSkindEnemy()
    {
        if (!IsBoss && randomSkinEnemyController is not null)
            skeleton.Skin = "Skin_" + randomSkinEnemyController.indexRandom.ToText();
    }
}
