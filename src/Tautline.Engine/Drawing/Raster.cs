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

    // Those with bitmaps made for a zoom, which are needed only until the scene changes.
    private static readonly List<Raster> Zoomed = [];

    private readonly SKImage?[] images = new SKImage?[LargestStep - SmallestStep + 1];
    private readonly SKShader?[] shaders = new SKShader?[LargestStep - SmallestStep + 1];
    private readonly int largestStep =
        Math.Max(Math.Min(StepThatFills(MostScreens, box), WorldStep), StepThatFills(MostScreensZoomed, box));

    private float madeForWindowScale;

    public SKRect Box => box;

    /// <summary>What the picture actually covers, where that is known to be less than its box; its box otherwise.</summary>
    public SKRect Ink
    {
        get => field.IsEmpty ? box : field;
        init;
    }

    /// <summary>
    /// A bitmap with about <paramref name="scale"/> pixels, or a few more, to each pixel of the picture. On a GPU it lives
    /// only as a texture: a copy in memory as well would double what the pictures take.
    /// </summary>
    public SKImage ImageFor(float scale, float windowScale, GRRecordingContext? gpu)
    {
        if (windowScale != madeForWindowScale)
        {
            DropImages();
            madeForWindowScale = windowScale;
        }

        int step = Math.Clamp((int)MathF.Ceiling((2 * MathF.Log2(scale / windowScale)) - 0.3f), SmallestStep, largestStep);
        if (images[step - SmallestStep] is { } made)
            return made;
        if (step > WorldStep && !Zoomed.Contains(this))
            Zoomed.Add(this);
        return images[step - SmallestStep] = OnGpu(Render(windowScale * MathF.Pow(2, step / 2f)), gpu);
    }

    /// <summary>Lets go of the bitmaps that a zoom asked for: they are several times the size of the others.</summary>
    public static void DropZoomedImages()
    {
        foreach (Raster raster in Zoomed)
            raster.DropImages(fromStep: WorldStep + 1);
        Zoomed.Clear();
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

    private static SKImage OnGpu(SKImage image, GRRecordingContext? gpu)
    {
        if (gpu is not GRContext context || image.ToTextureImage(context) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    public void Dispose()
    {
        DropImages();
        Zoomed.Remove(this);
        picture.Dispose();
    }

    private static int StepThatFills(float screens, SKRect box) => Math.Clamp(
        (int)MathF.Floor(MathF.Log2(screens * Screen.Width * Screen.Height / (box.Width * box.Height))),
        SmallestStep, LargestStep);

    private void DropImages(int fromStep = SmallestStep)
    {
        for (int i = fromStep - SmallestStep; i < images.Length; i++)
        {
            shaders[i]?.Dispose();
            images[i]?.Dispose();
            (shaders[i], images[i]) = (null, null);
        }
    }
}
