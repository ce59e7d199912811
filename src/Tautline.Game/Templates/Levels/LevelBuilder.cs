/*
 * Builds a playable level from the text of a Tiled map, in two stages. The constructor reads the
 * map's own properties, finds the Field and wraps the other objects as pieces by id. The instance
 * Build then lays the scenery and outer walls, runs the builder that Kinds.All holds for each
 * piece, and last runs the steps those builders left in Afterwards. Pieces call back into this
 * builder for coordinates, lookups and ground checks. A broken rule throws a ContentException.
 */
namespace Tautline.Game.Templates;

/// <summary>Turns a Tiled map into a level, and refuses one that the game's rules would not hold for.</summary>
internal sealed class LevelBuilder
{
    private const string FieldKind = "Field";
    private const float FieldWidth = 5;
    /// <summary>
    /// Just over one pixel in world units, so a Field 499 or 501 pixels wide still passes.
    /// </summary>
    private const float Tolerance = 0.011f;

    private readonly Dictionary<int, Piece> pieces = [];
    private readonly MapProperties properties;
    private readonly MapObject field;
    private readonly float floor;

    private LevelBuilder(SceneObject root, string file, TiledMap map)
    {
        File = file;
        properties = new MapProperties(file, map.Properties);
        District = properties.Choice<District>("district");
        floor = properties.Float("floor", 0);
        root.Name = properties.Text("idea", file);
        field = map.Objects.FindAll(item => item.Kind == FieldKind) is [var only]
            ? only
            : throw properties.Fault("a map has one Field");
        // Making a Piece calls ToWorld, which reads field and floor, so both must be set before
        // this.
        Level = root.Add(new LevelController { Field = new Piece(this, field).Area });
        foreach (MapObject item in map.Objects.Where(item => item != field))
        {
            if (!pieces.TryAdd(item.Id, new Piece(this, item)))
                throw pieces[item.Id].Fault("another object has the same id");
        }
    }

    public string File { get; }

    public District District { get; }

    public LevelController Level { get; }

    public List<Action> Afterwards { get; } = [];

    public IEnumerable<Piece> Pieces => pieces.Values;

    public static void Build(SceneObject root, string file, string text) =>
        new LevelBuilder(root, file, TiledMap.Parse(file, text)).Build();

    /// <summary>The middle of the field's floor is at x = 0, and at the height that the map gives it.</summary>
    public Vector2 ToWorld(Vector2 pixels) => new(
        (pixels.X - field.Position.X - (field.Size.X / 2)) / Sprite.PixelsPerUnit,
        ((field.Position.Y + field.Size.Y - pixels.Y) / Sprite.PixelsPerUnit) + floor);

    public Piece? Find(int id) => pieces.GetValueOrDefault(id);

    /// <summary>
    /// Accepts a point within 0.011 of a floor's top face, above or below; feet sunk deeper into
    /// the box fail. The walls must exist first, so Piece.RequireGround asks from an Afterwards
    /// step.
    /// </summary>
    public bool HasGroundAt(Vector2 point) => Level.Object.GetInChildren<WallController>().Any(wall =>
        wall.IsFloor && wall.Object.Require<BoxCollider>().Bounds is var top && top.Grown(Tolerance).Contains(point)
            && point.Y > top.Max.Y - Tolerance);

    private void Build()
    {
        if (MathF.Abs(Level.Field.Size.X - FieldWidth) > Tolerance)
            throw properties.Fault("the Field must be 500 pixels wide");
        SceneObject backdrop = Level.Object.Child("Backdrop");
        backdrop.Add(new BackGorundController());
        Scenery.Backdrop(backdrop, District);
        Scenery.Frame(Level.Object, District, Level.Field);
        Walls.Enclose(Level.Object, Level.Field);

        foreach (Piece piece in pieces.Values)
        {
            if (!Level.Field.Grown(Walls.Thickness).Contains(piece.Point))
                throw piece.Fault("it is outside the field");
            (Kinds.All.GetValueOrDefault(piece.Kind) ?? throw piece.Fault("unknown kind"))(piece);
        }

        // Steps run in the order they were added. None may add another, since List.ForEach throws
        // when the list changes under it.
        Afterwards.ForEach(step => step());
        // This waits for the steps, because a property counts as known once something has read it,
        // and a step may read one.
        foreach (MapProperties source in pieces.Values.Append(properties))
            source.RejectUnasked();
        if (Level.playerCharacterBase is null)
            throw properties.Fault("the map has no hero");
        if (Level.enemyListLevel.Count + Level.listEnemyPVP.Count == 0)
            throw properties.Fault("the map has no enemy to beat");
    }
}
