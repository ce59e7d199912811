namespace Tautline.Game;

/// <summary>
/// Casts a character's thread, finds where the flight ends, and carries him there. The hero and his opponents share it.
/// </summary>
public abstract partial class ThreadCaster : Component
{
    /// <summary>The speed of a cast that only puts a character in his place.</summary>
    public const float InstantSpeed = 1000;

    /// <summary>How far beyond the point aimed at the thread reaches.</summary>
    private const float offsetDistancePointEnd = 50;

    public LayerMask obstacle_Stop = Layers.Walls;
    public ArrowLineController arrowLineController = null!;
    public DrawPlayerController drawPlayerController = null!;

    /// <summary>The marker that the character flies to.</summary>
    public SceneObject pointClone = null!;

    /// <summary>The wall of the last cast that met one.</summary>
    public WallController? wallController;

    /// <summary>True for a flight; false for a run along the wall that the character is on.</summary>
    public bool isMoveWall;
    public float speed;

    protected Vector2 point_End;

    /// <summary>Where the last cast began and where it stopped.</summary>
    protected Vector2 ropeStart;
    protected Vector2 ropeEnd;

    /// <summary>Where the wall was when the thread caught it.</summary>
    private Vector2 posPlayerToWall_2;
    private TypeWall type_Wall_1;
    private TypeWall type_Wall_2;
    private int index;

    protected abstract CharacterBase Character { get; }

    /// <summary>Shows (1) or hides (0) the thread.</summary>
    public void LineAlmostWall(float color) => drawPlayerController.LineColor(color);

    protected override void Start()
    {
        point_End = Character.Position;
        arrowLineController.SetUp_Off(false);
    }

    /// <summary>
    /// Casts from the character to far beyond <paramref name="target"/>, as seen from <paramref name="anchor"/>.
    /// </summary>
    protected void CastThread(Vector2 anchor, Vector2 target)
    {
        ropeStart = Character.Position;
        ropeEnd = target + ((target - anchor).Normalized() * offsetDistancePointEnd);
        if (Cast.Line(ropeStart, ropeEnd, obstacle_Stop) is { } hit)
        {
            ropeEnd = hit.Point;
            wallController = hit.Collider.Object.Require<WallController>();
            Catch(wallController);
        }

        pointClone.Position = point_End;
    }

    /// <summary>Makes the wall in hand count as a new one, so that the character flies to it and does not run.</summary>
    protected void CatchAnew()
    {
        (type_Wall_1, type_Wall_2) = (TypeWall.Wall_NoType1, TypeWall.Wall_NoType2);
        if (wallController is not null)
            Catch(wallController);
    }

    /// <summary>One frame of the flight, if there is one, with the thread kept in the character's hand.</summary>
    protected void Carry()
    {
        Position = Character.Position;
        if (!Character.IsFlying)
            return;

        // The end of the flight goes along with a wall that moves.
        if (wallController is { Moves: true })
            pointClone.Position = point_End + (wallController.Position - posPlayerToWall_2);
        Position = Character.Position = Position.MoveTowards(pointClone.Position, speed * Time.Delta);
        Character.hand.Follow();
        drawPlayerController.Position = Character.hand.Position;
        drawPlayerController.LineMoveToPlayer();
    }

    private void Catch(WallController wall)
    {
        if (index++ % 2 == 0)
            type_Wall_1 = wall.typeWall;
        else
            type_Wall_2 = wall.typeWall;
        posPlayerToWall_2 = wall.Position;
        SetUpTypeMove(wall, ropeEnd);
    }
}
