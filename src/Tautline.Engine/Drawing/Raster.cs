using SkiaSharp;

namespace Tautline.Engine.Drawing;

/// <summary>
/// A vector picture with the bitmaps made of it so far, so that it is sharp at any size yet never drawn as vectors in a frame.
/// </summary>
internal sealed class Raster(SKPicture picture, SKRect box) : IDisposable
{
    // Sizes go in steps of half an octave from the window's own scale.
    private const int SmallestStep = -2;
    private const int LargestStep = 6;

    // The step at which the world is shown unzoomed. A large picture stops there: it takes too long to redraw for a zoom.
    private const int WorldStep = 2;
    private const float MostScreens = 1.5f;
    private const float MostScreensZoomed = 0.2f;

    private readonly SKImage?[] images = new SKImage?[LargestStep - SmallestStep + 1];
    private readonly SKShader?[] shaders = new SKShader?[LargestStep - SmallestStep + 1];
    private readonly int largestStep =
        Math.Max(Math.Min(StepThatFills(MostScreens, box), WorldStep), StepThatFills(MostScreensZoomed, box));

    private float madeForWindowScale;

    public SKRect Box => box;

    /// <summary>A bitmap with about <paramref name="scale"/> pixels, or a few more, to each pixel of the picture.</summary>
    public SKImage ImageFor(float scale, float windowScale)
    {
        if (windowScale != madeForWindowScale)
        {
            DropImages();
            madeForWindowScale = windowScale;
        }

        int step = Math.Clamp((int)MathF.Ceiling((2 * MathF.Log2(scale / windowScale)) - 0.3f), SmallestStep, largestStep);
        return images[step - SmallestStep] ??= Render(windowScale * MathF.Pow(2, step / 2f));
    }

    public SKShader Repeating(SKImage image, SKSamplingOptions sampling) =>
        shaders[Array.IndexOf(images, image)] ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling);

    public SKImage Render(float scale)
    {
        var info = new SKImageInfo(
            Math.Max(1, (int)MathF.Round(box.Width * scale)), Math.Max(1, (int)MathF.Round(box.Height * scale)),
            SKImageInfo.PlatformColorType);
        using SKSurface surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / box.Width, info.Height / box.Height);
        surface.Canvas.Translate(-box.Left, -box.Top);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        DropImages();
        picture.Dispose();
    }

    private static int StepThatFills(float screens, SKRect box) => Math.Clamp(
        (int)MathF.Floor(MathF.Log2(screens * Screen.Width * Screen.Height / (box.Width * box.Height))),
        SmallestStep, LargestStep);

    private void DropImages()
    {
        for (int i = 0; i < images.Length; i++)
        {
            shaders[i]?.Dispose();
            images[i]?.Dispose();
            (shaders[i], images[i]) = (null, null);
        }
    }
}
