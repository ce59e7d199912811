namespace Tautline.Game.Templates;

public enum Side
{
    Left,
    Right,
}

/// <summary>
/// One object of a map, in world units, as the builder of its kind sees it. A property that no builder asks for is an error.
/// </summary>
public sealed class Piece : MapProperties
{
    private readonly LevelBuilder builder;
    private SceneObject? root;

    internal Piece(LevelBuilder builder, MapObject source)
        : base($"{builder.File}, object {source.Id.ToText()} ({source.Kind})", source.Properties)
    {
        this.builder = builder;
        (Id, Kind) = (source.Id, source.Kind);
        Vector2 corner = builder.ToWorld(source.Position);
        Vector2 opposite = builder.ToWorld(source.Position + source.Size);
        Area = new Bounds(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        Path = [.. source.Polyline.Select(point => builder.ToWorld(source.Position + point))];
    }

    public int Id { get; }

    public string Kind { get; }

    /// <summary>The rectangle of a rectangle object; a point object's has no size.</summary>
    public Bounds Area { get; }

    /// <summary>The point of a point object, the middle of a rectangle, the start of a polyline.</summary>
    public Vector2 Point => Area.Centre;

    /// <summary>The points of a polyline; empty for anything else.</summary>
    public Vector2[] Path { get; }

    public LevelController Level => builder.Level;

    /// <summary>The other objects of the map, built or not.</summary>
    public IEnumerable<Piece> Others => builder.Pieces.Where(piece => piece != this);

    public District District => builder.District;

    /// <summary>The piece's object in the level, at its point. Links from other pieces lead here.</summary>
    public SceneObject Root => root ??= Level.Object.Child(Kind, Point);

    /// <summary>
    /// The root, raised for something whose feet are on the point. There must be a floor or a platform under them.
    /// </summary>
    public SceneObject Stand(float height)
    {
        RequireGround(Point);
        Root.LocalPosition = Point + new Vector2(0, height);
        return Root;
    }

    public void RequireGround(Vector2 feet) => Afterwards(() =>
    {
        if (!builder.HasGroundAt(feet))
            throw Fault("it stands on nothing");
    });

    /// <summary>Follows an object property, if it is set, once every piece has been built.</summary>
    public void Link<T>(string name, Action<T> bind)
        where T : class
    {
        int id = Int(name, 0, int.MaxValue, 0);
        if (id == 0)
            return;
        Afterwards(() =>
        {
            SceneObject? other = builder.Find(id)?.Root;
            bind(other as T ?? other?.Get<T>() ?? throw Fault($"\"{name}\" must point at a {typeof(T).Name}"));
        });
    }

    /// <summary>Runs a step or a check once every piece has been built.</summary>
    public void Afterwards(Action step) => builder.Afterwards.Add(step);
}
