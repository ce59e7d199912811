namespace Tautline.Game;

/// <summary>The root of a level: who plays in it.</summary>
public sealed class LevelController : Component
{
    private const float BoxGameEventDelay = 0.05f;

    /// <summary>Every enemy that must be beaten, in the order of the map.</summary>
    public readonly List<EnemyBase> enemyListLevel = [];
    public CharacterBase playerCharacterBase = null!;
    public readonly List<EnemyPVPController> listEnemyPVP = [];

    /// <summary>Points out the hero during the countdown of a duel.</summary>
    public Label? textNameUser;
    public SceneObject? BoxGameEvent;

    /// <summary>The room between the outer walls.</summary>
    public required Bounds Field { get; init; }

    protected override void Start()
    {
        if (BoxGameEvent is { } box)
            box.DelayedCall(BoxGameEventDelay, () => box.SetActive(true));
    }
}
