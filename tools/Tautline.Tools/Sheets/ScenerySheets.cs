/*
 * Draws strips of three views side by side, from small worlds built without a game. Strip builds
 * the backdrop, frame and platforms of a district, then for each shot calls its caller's step and
 * takes a picture. The same world serves the whole strip, so what one shot does is still there in
 * the next. Climb uses this to move the camera, and PlayEffects to let time pass.
 */
using SkiaSharp;
using Tautline.Game.Templates;

namespace Tautline.Tools.Sheets;

/// <summary>
/// Each district as the camera sees it from the floor, from half way up and from the ceiling; and the effects as they play.
/// </summary>
internal static class ScenerySheets
{
    private static readonly Bounds Field = new(new(-2.5f, 0), new(2.5f, 16));
    private static readonly Template[] AllEffects =
        [Effects.Hit, Effects.Blast, Effects.Sparks, Effects.Dust, Effects.Smoke, Effects.Fire];

    public static IEnumerable<Sheet> All =>
    [
        .. Enum.GetValues<District>().Select(district => new Sheet($"districts/{district}", () => Climb(district))),
        new Sheet("effects", PlayEffects),
    ];

    private static SKImage Climb(District district)
    {
        // For the field from 0 to 16 the camera stands at 0.4, 8 and 15.6, just inside the floor
        // and the ceiling.
        float[] heights = [Field.Min.Y + 0.4f, Field.Centre.Y, Field.Max.Y - 0.4f];
        return Strip(district, heights.Length, (world, camera, shot) =>
        {
            camera.Position = new Vector2(0, heights[shot]);
            world.Tick();
        });
    }

    private static SKImage PlayEffects() => Strip(District.Rooftops, 3, (world, camera, shot) =>
    {
        camera.Position = new Vector2(0, 5);
        // Effects are started only in the first shot, since later shots show the same ones further
        // on. They stand in two columns, with each pair 2.5 lower than the last: at heights 8, 5.5
        // and 3.
        for (int i = 0; i < AllEffects.Length && shot == 0; i++)
            SceneObject.Instantiate(AllEffects[i], new Vector2(i % 2 == 0 ? -1.2f : 1.2f, 8 - (i / 2 * 2.5f)));
        // The ticks add up over the strip, 5, then 10, then 15 more, so the views show the effects
        // after 5, 15 and 30 ticks.
        for (int tick = 0; tick < 5 + (shot * 5); tick++)
            world.Tick();
    });

    /// <summary>
    /// The step must tick the world itself, because nothing else here does so between pictures.
    /// </summary>
    private static SKImage Strip(District district, int shots, Action<World, SceneObject, int> advance)
    {
        const int Width = Screen.Width / 2;
        using var world = new World(new Host { DataFolder = Path.GetTempPath(), Seed = 1, Calendar = TimeProvider.System });
        SceneObject camera = SceneObject.Instantiate(root =>
        {
            root.Add(new Camera());
            Scenery.Backdrop(root.Child("Backdrop"), district);
        });
        SceneObject.Instantiate(level =>
        {
            Scenery.Frame(level, district, Field);
            Scenery.Platform(level.Child("Ledge", 1.6f, 2.6f), district, new(1.8f, 0.4f));
            Scenery.Platform(level.Child("Pillar", -1, 11.5f), district, new(0.4f, 2));
            Scenery.Platform(level.Child("Block", 1, 12), district, new(1.4f, 1));
        });

        using SKSurface strip = SKSurface.Create(new SKImageInfo(shots * Width, Screen.Height / 2));
        for (int shot = 0; shot < shots; shot++)
        {
            advance(world, camera, shot);
            using SKImage view = Snapshot.Take(world);
            // Each view is copied into the strip before the next shot begins, and is disposed at
            // the end of its pass.
            strip.Canvas.DrawImage(view, shot * Width, 0, SKSamplingOptions.Default);
        }

        return strip.Snapshot();
    }
}
