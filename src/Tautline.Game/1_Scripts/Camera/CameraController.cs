namespace Tautline.Game;

/// <summary>Follows the hero up and down, and closes in on his landing place when the level is won.</summary>
public sealed class CameraController : Component
{
    /// <summary>On the first level the camera starts at this height, and waits while the hero is above it.</summary>
    private const float TutorialHeight = 3.6f;
    private const float WinSize = 2;
    private const float WinSeconds = 1;

    /// <summary>The frame of the play field, which a wide screen is fitted to.</summary>
    public required SpriteRenderer rink;
    public required float damping;
    public CharacterBase? targetPlayer;
    public float startingSize = 5;

    /// <summary>Where the follow is heading: the hero's height, at the camera's own x.</summary>
    public Vector2 movePosition;

    private Camera camera_ = null!;
    private float velocity;
    private float offset;

    /// <summary>True until the win zoom has begun.</summary>
    private bool isStopSize = true;

    private static bool OnFirstLevel => Player.instance.playerData.item[ItemID.level] == 1;

    public void SetUpZoom(float startSize, float endSize, float duration) =>
        StartRoutine(ChangeOrthographicSizeOverTime(startSize, endSize, duration));

    public void SetUpCameraFollowPlayerWin(Vector2 vector, float cameraEndSize, float time)
    {
        Object.TweenMove(vector, time);
        SetUpZoom(startingSize, cameraEndSize, time);
    }

    protected override void Start()
    {
        World.Current.TargetFrameRate = 60;
        float heroY = GameManager.instance.characterBase.Position.Y;
        Position = new Vector2(0, heroY);
        offset = TutorialHeight - heroY;
        camera_ = Object.Require<Camera>();
        camera_.Size = startingSize;

        Vector2 field = rink.Bounds.Size;
        if (Screen.Size.X / Screen.Size.Y > field.X / field.Y && field.X + 1000 < Screen.Width)
            camera_.Size = field.Y / 2.5f;
    }

    protected override void LateUpdate()
    {
        if (!targetPlayer.Exists() || StandsStill(targetPlayer.Position.Y))
            return;
        if (GameManager.instance.state != GameState.Win)
        {
            movePosition = new Vector2(Position.X, targetPlayer.Position.Y + (OnFirstLevel ? offset : 0));
            Position = Position with
            {
                Y = Maths.SmoothDamp(Position.Y, movePosition.Y, ref velocity, damping * Time.Delta, Time.Delta),
            };
        }
        else if (isStopSize)
        {
            SetUpCameraFollowPlayerWin(targetPlayer.touchMoveController.pointClone.Position, WinSize, WinSeconds);
            isStopSize = false;
        }
    }

    private static bool StandsStill(float heroY) =>
        Time.Scale == 0 || (GameManager.instance.modeGame, GameManager.instance.state) switch
        {
            (_, GameState.Lose) or (GameMode.Event, GameState.Free) => true,
            (GameMode.PvP, not GameState.Win) when heroY < 0 => true,
            (_, GameState.Playing) => OnFirstLevel && heroY > TutorialHeight,
            _ => false,
        };

    private IEnumerator<Wait> ChangeOrthographicSizeOverTime(float start, float end, float duration)
    {
        float elapsed = 0;
        while (elapsed < duration)
        {
            camera_.Size = float.Lerp(start, end, elapsed / duration);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }

        camera_.Size = end;
    }
}
