namespace Tautline.Game;

/// <summary>The hero of the missions, who sneaks in a carton, rides moving walls, and is caught by being seen.</summary>
public sealed class Player4Controller : ContactStriker
{
    public SceneObject box3D = null!;
    public CharacterClingWallMovingState characterClingWallMovingState;

    private Vector2 offsetWall;
    private bool isAttackEventBox;
    private bool isAttackEventNoneBox;

    public void OnLoseGameEvent() => ChangeState(new CharacterDieHealthState(this));

    public override void EnterClingWall()
    {
        base.EnterClingWall();
        isBlockCick = true;
        if (Caster.wallController is not { Moves: true } wall)
            return;
        offsetWall = Position - wall.Position;
        characterClingWallMovingState = CharacterClingWallMovingState.ClingWallMoving;
    }

    public override void ExitClingWall() => characterClingWallMovingState = CharacterClingWallMovingState.None;

    /// <summary>A guard who has been seized still sees, until the strike begins.</summary>
    public override void EnterAttackSkinSpecial()
    {
        if (targetEnemy is { IsBoss: false })
            targetEnemy.OffField();
        base.EnterAttackSkinSpecial();
    }

    protected override void OnEnable()
    {
        GameEvent.OnStopEnemy.Subscribe(OnLoseGameEvent);
        base.OnEnable();
    }

    // Late, because the walls have moved by then.
    protected override void LateUpdate()
    {
        if (characterClingWallMovingState == CharacterClingWallMovingState.ClingWallMoving)
            Ride(Caster.wallController!);
    }

    protected override ref bool ApproachMayStrike => ref isAttackEventBox;

    protected override ref bool TouchMayStrike => ref isAttackEventNoneBox;

    /// <summary>Once he has been caught he is out of play, and meets nothing.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsDead)
            base.OnTriggerEnter(other);
    }

    protected override (float Reach, float Strike) StrikeRange(EnemyBase target) => (1.2f, 0.5f);

    protected override void Seize(EnemyBase target)
    {
        base.Seize(target);
        box3D.SetActive(false);
    }

    protected override void ResumeFlight()
    {
        base.ResumeFlight();
        box3D.SetActive(true);
    }

    protected override void DeliverStrike(EnemyBase target)
    {
        AnimCheckSwingContine();
        target.GetHit(target.health);
    }

    protected override void TouchEnemy(EnemyBase enemy)
    {
        if (StrikesOnContact(enemy))
        {
            enemy.GetHitSkinSpecial();
            enemy.OffField();
            ChangeState(new CharacterAttackSkinSpecialState(this));
        }

        if (!enemy.IsBoss || skinPlayer != SkinPlayer.None)
            GameManager.instance.SetUpTimeScale_Slow(HitTimeScale);
        enemy.Bleed();
        enemy.GetHit(1);
    }

    protected override void TouchBreakable() { }

    /// <summary>A face that travels straight at the hero or away from him holds him at its cling point.</summary>
    private void Ride(WallController wall)
    {
        bool level = wall.typeWallCenterMoving
            is TypeWallCenterMoving.Wall_CenterMoving_Up or TypeWallCenterMoving.Wall_CenterMoving_Down;
        if (wall.movingWall == MovingWall.Horizontal && !level)
            wall.SetUpCharacterClingMoving_Horizontal(Object);
        else if (wall.movingWall == MovingWall.Vertical && level)
            wall.SetUpCharacterClingMoving_Vertical(Object);
        else
            Position = wall.Position + offsetWall;
    }
}
