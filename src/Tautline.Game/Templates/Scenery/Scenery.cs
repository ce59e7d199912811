namespace Tautline.Game.Templates;

/// <summary>Dresses a level in the art of its district. Nothing here collides.</summary>
public static class Scenery
{
    private const float WallThickness = 0.4f;
    private const float RivetSpacing = 0.32f;

    // An outline straddles the face it draws, so a picture is this much larger than its solid on every side.
    private const float Bleed = 0.02f;

    // How far beyond the outer walls the camera can see.
    private const float RoomDepth = 5;
    private const float FlankWidth = 2.5f;

    // Far enough back to stay behind the level on whatever sorting layer the sky is put.
    private const int SkyOrder = -1000;

    // The order within the layer of the walls.
    private const int PlatformOrder = -6;
    private const int MasonryOrder = -4;
    private const int GearOrder = -3;
    private const int SideWallOrder = -2;
    private const int SlabOrder = -1;

    /// <summary>
    /// The sky as the first child of <paramref name="holder"/>, which hangs on the camera, and the towers before it.
    /// </summary>
    public static void Backdrop(SceneObject holder, District district)
    {
        SpriteRenderer sky = holder.Child("Sky").Add(new SpriteRenderer(Art(district, "sky"), SortingLayer.Backdrop, SkyOrder));
        SceneObject towers = holder.Child("Towers");
        towers.Add(
            new Skyline(sky, towers.Add(new SpriteRenderer(Art(district, "towers"), SortingLayer.Backdrop, SkyOrder + 1))));
    }

    /// <summary>The outer walls about <paramref name="field"/>, and the rooms and masonry beyond them.</summary>
    public static void Frame(SceneObject level, District district, Bounds field)
    {
        SceneObject frame = level.Child("Frame", field.Centre);
        Vector2 half = field.Size / 2;
        const float Drawn = WallThickness + (2 * Bleed);
        foreach (int side in (int[])[-1, 1])
        {
            SceneObject flank = frame.Child("Flank", side * (half.X + WallThickness + (FlankWidth / 2) - Bleed), 0);
            Tile(
                flank, Art(district, "masonry"), new(FlankWidth, field.Size.Y + (2 * (WallThickness + RoomDepth))), MasonryOrder);

            SceneObject wall = frame.Child("Side wall", side * (half.X + (WallThickness / 2)), 0);
            wall.Mirrored = side > 0;
            Tile(wall, Art(district, "wall"), new(Drawn, field.Size.Y + Drawn), SideWallOrder);

            SceneObject slab = frame.Child("Slab", 0, side * (half.Y + (WallThickness / 2)));
            slab.LocalScale = new(1, -side);
            Tile(slab, Art(district, "slab"), new(field.Size.X + (2 * (WallThickness + FlankWidth)), Drawn), SlabOrder);
        }

        SceneObject cellar = Room(frame, district, "cellar", -half.Y - WallThickness);
        foreach (RoomGears.Gear gear in RoomGears.Cellar(district))
            Gear(cellar, district, gear);
        Gear(Room(frame, district, "attic", half.Y + WallThickness), district, RoomGears.Attic(district));
    }

    /// <summary>A riveted block of any size, centred on <paramref name="platform"/>.</summary>
    public static void Platform(SceneObject platform, District district, Vector2 size)
    {
        bool upright = size.Y > size.X;
        SceneObject block = platform.Child("Block");
        block.Add(new SpriteRenderer(Art(district, upright ? "pillar" : "platform"), SortingLayer.Walls, PlatformOrder)
        {
            Size = size + new Vector2(2 * Bleed),
        });

        (float length, float thickness) = upright ? (size.Y, size.X) : (size.X, size.Y);
        Vector2 rivetArea = Vector2.Max(
            Vector2.One, Vector2.Truncate(new Vector2(length - 0.1f, thickness - 0.1f) / RivetSpacing));
        SceneObject rivets = block.Child("Rivets", upright ? Vector2.Zero : new(0, -0.055f));
        rivets.LocalRotation = upright ? 90 : 0;
        Tile(rivets, Art(district, "rivet"), rivetArea * RivetSpacing, PlatformOrder + 1);
    }

    private static string Art(District district, string part) => $"scenery/{district.ToString().ToLowerInvariant()}/{part}";

    private static void Tile(SceneObject place, string art, Vector2 size, int order) =>
        place.Add(new SpriteRenderer(art, SortingLayer.Walls, order) { Size = size, Tiled = true });

    private static SceneObject Room(SceneObject frame, District district, string part, float y)
    {
        SceneObject room = frame.Child(part, 0, y);
        room.Add(new SpriteRenderer(Art(district, part), SortingLayer.Walls, MasonryOrder));
        return room;
    }

    private static void Gear(SceneObject room, District district, RoomGears.Gear gear)
    {
        SceneObject turning = room.Child(gear.Part, gear.At);
        turning.Add(new SpriteRenderer(Art(district, gear.Part), SortingLayer.Walls, GearOrder));
        turning.Add(new Turning(gear.DegreesPerSecond));
    }
}
