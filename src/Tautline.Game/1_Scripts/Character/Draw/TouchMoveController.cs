namespace Tautline.Game;

/// <summary>The game's one input: holding slows time and aims, releasing casts the hero's thread.</summary>
public sealed class TouchMoveController : ThreadCaster
{
    public const float FlightSpeed = 8;

    private const float AimSpeed = 2;
    private const float AimTimeScale = 0.2f;
    private const float DuelGraceSeconds = 0.1f;

    public LayerMask obstacle_Through_Skind = Layers.Targets;
    public CharacterBase characterPlayer = null!;

    /// <summary>True after the <em>player's</em> cast; false after an automatic one.</summary>
    public bool isAutoClick;

    /// <summary>What a drag is measured from: where the touch began, carried up and down with the hero.</summary>
    private Vector2 pointStart;
    private float offset;
    private bool isTouchMove;

    public bool IsAiming { get; private set; }

    /// <summary>True while the touch began on a widget: it is the widget's, so a click on a button never casts.</summary>
    private static bool isCkeckClickUi => World.Current.Pointer.BeganOn is not null;

    public bool TakesInput =>
        GameManager.instance.state == GameState.Playing
            && characterPlayer is { isBlockCick: true, isHitShield: true, IsDead: false };

    protected override CharacterBase Character => characterPlayer;

    public void MovingStartGame() => SetUpAutoClick(characterPlayer.posSetUpAutoClick, InstantSpeed);

    /// <summary>Throws the hero toward a point, without arrow, sound or visible thread.</summary>
    public void SetUpAutoClick(Vector2 posStartGamePlayer, float speedPlayer)
    {
        if (characterPlayer.IsDead)
            return;
        StopAiming(speedPlayer);
        SetPointMove(characterPlayer.Position, posStartGamePlayer);
        isAutoClick = false;
        characterPlayer.CheckingSwing();
        LineAlmostWall(0);
        if (GameManager.instance.modeGame == GameMode.PvP)
            this.DelayedCall(DuelGraceSeconds, () => isAutoClick = true);
    }

    /// <summary>Glass has broken: the hero flies on as he was cast, at whatever stood behind it.</summary>
    public void CkeckDisWallIceOrWood()
    {
        if (characterPlayer is not { IsFlying: true, isHitShield: true, IsStriking: false })
            return;
        CatchAnew();
        FindTarget();
        characterPlayer.CheckingSwing();
        LineAlmostWall(0);
        if (!IsAiming)
            StopAiming(FlightSpeed);
    }

    protected override void Start()
    {
        base.Start();
        characterPlayer.touchMoveController = this;
        MovingStartGame();
    }

    protected override void Update()
    {
        bool caught = GameManager.instance is { modeGame: GameMode.Event, state: GameState.Lose };
        if (characterPlayer.isHitShield && !caught)
            Carry();
        if (TakesInput)
            ReadTouch(World.Current.Pointer);
        else if (IsAiming)
            CancelClick();
    }

    private void ReadTouch(Pointer touch)
    {
        if (touch.Phase == TouchPhase.None || isCkeckClickUi)
            return;
        Vector2 point = GameManager.instance._camera.ScreenToWorld(touch.Position);
        if (!IsAiming && touch.IsDown)
            StartClick(point);
        else if (touch.Phase == TouchPhase.Moved)
            UpdateClick(point);
        else if (touch.Phase == TouchPhase.Ended)
        {
            // A quick click that went down in a tick without input, such as the one in which play starts, ends in the
            // first tick that takes it: it is the player's all the same, and casts as a tap does.
            if (!IsAiming)
                StartClick(point);
            EndClick(point);
        }
    }

    private void StartClick(Vector2 point)
    {
        SlowDown();
        (pointStart, offset, isTouchMove) = (point, point.Y - characterPlayer.Position.Y, false);
        arrowLineController.SetUp_Arrow_Start(point);
    }

    private void UpdateClick(Vector2 point)
    {
        SlowDown();
        pointStart.Y = characterPlayer.Position.Y + offset;
        isTouchMove = true;
        arrowLineController.SetUp_Arrow_Update(pointStart, point);
    }

    private void EndClick(Vector2 point)
    {
        StopAiming(FlightSpeed);
        SetPointMove(isTouchMove ? pointStart : characterPlayer.Position, point);
        drawPlayerController.Position = characterPlayer.hand.Position;
        drawPlayerController.On_LineRenderer(pointClone.Position, wallController);
        isAutoClick = true;
        characterPlayer.CheckingSwing();
    }

    /// <summary>Input was taken away in the middle of a touch.</summary>
    private void CancelClick()
    {
        IsAiming = false;
        arrowLineController.SetUp_Off(false);

        // A strike that has begun has set its own speed and time scale.
        if (speed == AimSpeed)
            StopAiming(FlightSpeed);
    }

    private void SlowDown()
    {
        IsAiming = true;
        speed = AimSpeed;
        GameManager.instance.SetUpTimeScale_Slow(AimTimeScale);
    }

    private void StopAiming(float newSpeed)
    {
        IsAiming = false;
        speed = newSpeed;
        arrowLineController.SetUp_Off(false);
        GameManager.instance.SetUpTimeScale_Swift();
    }

    private void SetPointMove(Vector2 anchor, Vector2 targetPos)
    {
        CastThread(anchor, targetPos);
        FindTarget();
    }

    /// <summary>Looks for the first thing to strike, no further than the wall.</summary>
    private void FindTarget()
    {
        // A piece in the way clears the target of an earlier cast too: kept, it would be struck or seized from the wrong
        // flight, and a hero who seizes it lets go of his body and flies through the piece without breaking it.
        SceneObject? passed = Cast.Line(characterPlayer.Position, ropeEnd, obstacle_Through_Skind)?.Collider.Object;
        characterPlayer.targetEnemy = passed?.Tag == Tags.Enemy ? passed.Get<EnemyBase>() : null;
        characterPlayer.nameTagEnemy = passed?.Tag == Tags.Enemy ? Tags.Enemy : string.Empty;
        characterPlayer.explodeController = passed?.Tag == Tags.Breakable ? passed : null;
    }
}
