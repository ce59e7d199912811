namespace Tautline.Game;

/// <summary>A surface that the thread can catch.</summary>
public sealed class WallController : Component
{
    /// <summary>The neighbours whose overlaps with a side wall mark the corners of the field.</summary>
    public List<BoxCollider> otherWall = [];
    public required TypeWall typeWall;
    public required TypeWallCenter typeWallCenter;
    public TypeWallCenterMoving typeWallCenterMoving;
    public MovingWall movingWall;
    public WallDownOrUpCenter? wallDownOrUpCenter;

    /// <summary>On a moving block, a point as far out from this face as a hero who holds it.</summary>
    public SceneObject pointClingMoving = null!;

    /// <summary>True for a face of a moving block, which carries whoever holds it.</summary>
    public bool Moves => typeWallCenterMoving != TypeWallCenterMoving.None;

    public bool IsSide => typeWall is TypeWall.Wall_Left or TypeWall.Wall_Right;

    public bool IsFloor => !IsSide && typeWall != TypeWall.Wall_Up;

    /// <summary>Whether a character at this point is on this very wall.</summary>
    public bool CanRunAlong(Vector2 point)
    {
        Vector2 away = point - Position;
        (float distance, float least, float most) = typeWall switch
        {
            TypeWall.Wall_Left => (away.X, 0.299f, 0.375f),
            TypeWall.Wall_Right => (-away.X, 0.299f, 0.375f),
            TypeWall.Wall_Up => (-away.Y, 0.596f, 0.601f),
            _ => (away.Y, 0.599f, 0.604f),
        };
        return typeWallCenter == TypeWallCenter.Wall_NoCenter
            ? least < distance && distance < most
            : wallDownOrUpCenter?.limit2 < distance && distance < wallDownOrUpCenter.limit1;
    }

    public void SetUpCharacterClingMoving_Vertical(SceneObject posCharacter) =>
        posCharacter.Position = posCharacter.Position with { Y = pointClingMoving.Position.Y };

    public void SetUpCharacterClingMoving_Horizontal(SceneObject posCharacter) =>
        posCharacter.Position = posCharacter.Position with { X = pointClingMoving.Position.X };

    public void OnPlayerLose() => Object.Layer = Layers.WallAfterLoss;

    public void OnRevie() => Object.Layer = Layers.Wall;

    protected override void OnEnable()
    {
        GameEvent.OnPlayerLose.Subscribe(OnPlayerLose);
        GameEvent.OnStopEnemy.Subscribe(OnPlayerLose);
        GameEvent.OnRevie.Subscribe(OnRevie);
        Object.Tag = Tags.Untagged;
        if (IsSide)
            CollectLimitPoints();
    }

    protected override void Start()
    {
        if (typeWallCenter == TypeWallCenter.Wall_Center)
            Object.LocalPosition = Vector2.Zero;
    }

    private void CollectLimitPoints()
    {
        GameManager game = GameManager.instance;
        List<Vector2> points = typeWall == TypeWall.Wall_Left ? game.listVectorLimit_Left : game.listVectorLimit_Right;
        if (Object.Get<BoxCollider>() is not { } box)
            return;
        Bounds own = box.Bounds;
        foreach (BoxCollider neighbour in otherWall.Where(neighbour => neighbour.Exists() && own.Touches(neighbour.Bounds)))
        {
            (Vector2 min, Vector2 max) = own.Intersect(neighbour.Bounds);
            points.AddRange(new(min.X, max.Y), max, min, new(max.X, min.Y));
        }
    }
}
