/*
 * Steers a duel opponent by throwing his thread at a point, in place of a player's touch. Both
 * ways in go through Throw, which sets the speed, casts from his body and draws the line from his
 * hand. AutoMovingStartGame also starts the swing, whereas AutoMoving leaves that to its caller,
 * DelaySwing, which enters the swing state right after it.
 */
namespace Tautline.Game;

/// <summary>An opponent's automatic finger.</summary>
public sealed class TouchEnemyPVPController(EnemyPVPController characterPlayer) : ThreadCaster
{
    public const float FlightSpeed = 6;

    protected override CharacterBase Character => characterPlayer;

    protected override bool ShowsThreadToInnerSide => false;

    private static CharacterBase Hero => GameManager.instance.characterBase;

    public void UpdateFollowPlayer() => arrowLineController.SetUp_Arrow_UpdateEnemy(Hero.Position);

    /// <summary>Puts the opponent on the wall that lies toward a point.</summary>
    public void AutoMovingStartGame(Vector2 point)
    {
        Throw(point, InstantSpeed);
        // Marks the flight as type 1 and enters the swing at once, skipping the aiming wait.
        characterPlayer.SwingStartGame();
    }

    public void AutoMoving()
    {
        if (!Hero.IsDead)
            Throw(Hero.Position, FlightSpeed);
    }

    protected override void Start()
    {
        base.Start();
        AutoMovingStartGame(characterPlayer.posSetUpAutoClick);
    }

    protected override void Update()
    {
        Carry();
        arrowLineController.Position = characterPlayer.Position;
    }

    private void Throw(Vector2 target, float newSpeed)
    {
        speed = newSpeed;
        CastThread(characterPlayer.Position, target);
        drawPlayerController.Position = characterPlayer.hand.Position;
        drawPlayerController.On_LineRendererEnemyPVP(pointClone.Position, wallController);
    }
}
