namespace Tautline.Game;

/// <summary>The elevator in which the guard gets away when a mission is lost.</summary>
public sealed class ElevatorController : Component
{
    public static readonly (float Left, float Right) DoorsClosed = (-0.438f, 0.43f);

    private const float RiseSeconds = 5;

    private static readonly (float Left, float Right) DoorsOpen = (-1.143f, 1.154f);

    public required SceneObject door_1;
    public required SceneObject door_2;

    /// <summary>The frame, then the doors: they come before the guard as they close.</summary>
    public required SpriteRenderer[] door;
    public required float pointTo;

    /// <summary>The guard as he waves from inside.</summary>
    public required Skeleton boss_4;
    public EnemyBase guard = null!;

    public void SetUpOpenDoor() => new Sequence(
        () => SlideDoors(DoorsOpen, 0.25f),
        () => this.DelayedCall(1.5f, TakeGuardIn),
        () => SlideDoors(DoorsClosed, 0.5f).OnComplete(() => boss_4.Object.SetActive(false)),
        () => this.DelayedCall(0.2f, MovingElevator)).Play();

    public void MovingElevator()
    {
        SortDoors(SortingLayer.Scenery, 2);
        Object.TweenMoveY(Position.Y + pointTo, RiseSeconds);
    }

    protected override void OnEnable() => GameEvent.OnEnemyEventWin.Subscribe(SetUpOpenDoor);

    private void TakeGuardIn()
    {
        SortDoors(SortingLayer.Hero, 3);
        if (!guard.Exists() || guard.IsDead)
            return;
        guard.Object.SetActive(false);
        boss_4.Skin = guard.skeleton.Skin;
        boss_4.Object.SetActive(true);
    }

    /// <summary>Puts the frame at <paramref name="frameOrder"/> and the doors just behind it.</summary>
    private void SortDoors(SortingLayer layer, int frameOrder)
    {
        for (int i = 0; i < door.Length; i++)
            (door[i].SortingLayer, door[i].SortingOrder) = (layer, i == 0 ? frameOrder : frameOrder - 1);
    }

    private Tween SlideDoors((float Left, float Right) to, float seconds)
    {
        door_2.TweenLocalMove(new(to.Right, 0), seconds);
        return door_1.TweenLocalMove(new(to.Left, 0), seconds);
    }
}
