/*
 * Renders a world to an off-screen surface and returns the image, which SavePng can write to disk.
 */
using SkiaSharp;

namespace Tautline.Engine.Drawing;

/// <summary>The current frame as a picture, without a window.</summary>
public static class Snapshot
{
    public static SKImage Take(World world, int height = Screen.Height / 2)
    {
        // Keeps the screen's proportions: a height of 960 gives a width of 540.
        var info = new SKImageInfo(height * Screen.Width / Screen.Height, height);
        using SKSurface surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Black);
        world.Draw(surface.Canvas, info.Rect);
        return surface.Snapshot();
    }

    public static void SavePng(this SKImage image, string path)
    {
        // The full path gives even a bare file name a directory.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
