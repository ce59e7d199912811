namespace Tautline.Game;

public enum MovingWall
{
    Vertical,
    Horizontal,
}

/// <summary>Two blocks that rise and sink against each other, like the pans of a balance.</summary>
public sealed class MovingWallCenterController : MissionMachine
{
    public required SceneObject[] wallCenterMoving;

    /// <summary>How far the first block sinks below its start, and how far it then rises above it.</summary>
    public required float posTo_1;
    public required float posTo_2;

    protected override void Start() => SetUpMovingDoc();

    private void SetUpMovingDoc()
    {
        Shuttle(wallCenterMoving[0], new(0, -posTo_1), new(0, posTo_2), speed);
        Shuttle(wallCenterMoving[1], new(0, posTo_1), new(0, -posTo_2), speed);
    }
}

/// <summary>One block, or two together, that go down or left and come back.</summary>
public sealed class MovingWallCenterType1Controller : MissionMachine
{
    public required MovingWall movingWall;
    public required List<SceneObject> listWall;
    public required float posTo;

    protected override void Start()
    {
        if (movingWall == MovingWall.Vertical)
            SetUpMovingWallVertical();
        else
            SetUpMovingWallHorizontal();
    }

    private void SetUpMovingWallVertical() => listWall.ForEach(wall => Shuttle(wall, new(0, -posTo), Vector2.Zero, speed));

    private void SetUpMovingWallHorizontal() => listWall.ForEach(wall => Shuttle(wall, new(-posTo, 0), Vector2.Zero, speed));
}
