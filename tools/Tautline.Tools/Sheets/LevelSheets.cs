using SkiaSharp;
using Tautline.Game;
using Tautline.Tools.Driving;

namespace Tautline.Tools.Sheets;

/// <summary>Every level in full, from floor to ceiling.</summary>
internal static class LevelSheets
{
    private const float PixelsPerUnit = 64;
    private const float Margin = 0.8f;

    public static IEnumerable<Sheet> All => LevelName.All.Select(level => new Sheet($"levels/{level}", () => Draw(level)));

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
