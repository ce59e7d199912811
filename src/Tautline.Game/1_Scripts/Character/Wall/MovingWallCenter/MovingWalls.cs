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

    /// <summary>The block that leads, then the one that follows it: the second entry or, when that is empty, the third.</summary>
    public required List<SceneObject?> listWall;
    public required float posTo;

    /// <summary>The blocks that move: never more than two, whatever else the list holds.</summary>
    private IEnumerable<SceneObject> Moving
    {
        get
        {
            yield return listWall[0]!;
            if (listWall.Count > 1 && listWall[1] is { } second)
                yield return second;
            else if (listWall.Count > 2 && listWall[2] is { } third)
                yield return third;
        }
    }

    protected override void Start()
    {
        if (movingWall == MovingWall.Vertical)
            SetUpMovingWallVertical();
        else
            SetUpMovingWallHorizontal();
    }

    private void SetUpMovingWallVertical()
    {
        foreach (SceneObject wall in Moving)
            Shuttle(wall, new(0, -posTo), Vector2.Zero, speed);
    }

    private void SetUpMovingWallHorizontal()
    {
        foreach (SceneObject wall in Moving)
            Shuttle(wall, new(-posTo, 0), Vector2.Zero, speed);
    }
}
