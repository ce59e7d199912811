using SkiaSharp;
using Tautline.Game;
using Tautline.Tools.Driving;

namespace Tautline.Tools.Sheets;

/// <summary>Every level in full, from floor to ceiling.</summary>
internal static class LevelSheets
{
    private const float PixelsPerUnit = 64;
    private const float Margin = 0.8f;

    /// <summary>Long enough for the home screen's bar to have slid in.</summary>
    private const float HomeSettles = 1.2f;

    public static IEnumerable<Sheet> All =>
    [
        .. LevelName.All.Select(level => new Sheet($"levels/{level}", () => Draw(level))),
        .. LevelName.All.Select(level => new Sheet($"starts/{level}", () => Starts(level))),
    ];

    /// <summary>What the player sees of a level: once the home screen has opened, and as play starts.</summary>
    private static IEnumerable<SKImage> Starts(LevelName level)
    {
        using Play play = Play.Home(level.Setup()).Wait(HomeSettles);
        yield return Snapshot.Take(play.World);
        yield return Snapshot.Take(play.Start().World);
    }

    private static SKImage Draw(LevelName level)
    {
        using Play play = Play.Home(level.Setup()).Wait(0.3f);
        play.Screens.Object.SetActive(false);
        Bounds shown = play.Game.levelController.Field.Grown(Margin);
        Camera camera = play.Game._camera;

        // One tall view, with the backdrop stretched behind it, cut down to the width of the field.
        camera.Position = shown.Centre;
        camera.Size = MathF.Max(5, shown.Size.Y / 2);
        play.The<BackGorundController>().Object.Scale = camera.Size / 5;
        Vector2 frame = Screen.Size / Screen.Height * 2 * camera.Size * PixelsPerUnit;
        var size = new Vector2(10f * Screen.Width / Screen.Height, shown.Size.Y) * PixelsPerUnit;
        using SKSurface surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        play.World.Draw(surface.Canvas, SKRect.Create((size.X - frame.X) / 2, (size.Y - frame.Y) / 2, frame.X, frame.Y));
        return surface.Snapshot();
    }
}
