using SkiaSharp;

namespace Tautline.Engine.Drawing;

/// <summary>Everything that is on show, and the order in which a frame draws it.</summary>
internal sealed class Stage : IDisposable
{
    private readonly List<Renderer> world = [];
    private readonly List<Canvas> screens = [];
    private Painter? painter;

    public Camera? MainCamera { get; set; }

    public int Pictures => painter?.Pictures ?? 0;

    /// <summary>Set when a scene has replaced the last one, whose pictures may now be let go.</summary>
    public bool HasLetGoOfAScene { get; set; }

    /// <summary>The canvases that cover the screen, back to front.</summary>
    public List<Canvas> Screens => Sorted(screens);

    public void Add(Renderer renderer)
    {
        if (renderer is Canvas { InWorld: false } screen)
            screens.Add(screen);
        else
            world.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        if (renderer is Canvas { InWorld: false } screen)
            screens.Remove(screen);
        else
            world.Remove(renderer);
    }

    public void Draw(SKCanvas canvas, SKRect area)
    {
        painter ??= new Painter();
        painter.Begin(canvas, area);
        if (MainCamera is { IsLive: true } camera)
            DrawWorld(painter, camera, Matrix3x2.Identity, Screen.Height);
        foreach (Canvas screen in Screens)
            screen.Draw(painter);
        painter.End();
        if (HasLetGoOfAScene)
            GiveBackMemory(canvas.Context as GRContext);
    }

    /// <summary>
    /// Draws what a camera sees into a frame of the given height, placed on the screen by <paramref name="frame"/>.
    /// </summary>
    public void DrawWorld(Painter target, Camera camera, in Matrix3x2 frame, float height)
    {
        Matrix3x2 outer = target.View;
        target.View =
            Matrix3x2.CreateTranslation(-camera.Position) * Matrix3x2.CreateScale(height / (2 * camera.Size)) * frame * outer;
        foreach (Renderer renderer in Sorted(world))
        {
            if (camera.Sees.Contains(renderer.Object.Layer))
                renderer.Draw(target);
        }

        target.View = outer;
    }

    public void Dispose() => painter?.Dispose();

    /// <summary>
    /// Frees the bitmaps of the last scene's closing zoom and the textures that no picture holds any more, and hands what was
    /// freed back to the system.
    /// </summary>
    private void GiveBackMemory(GRContext? gpu)
    {
        HasLetGoOfAScene = false;
        Raster.DropZoomedImages();
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
        NativeHeap.GiveBackFreedMemory();
    }

    // An insertion sort: stable, free of allocation, and a single pass over a list that is already in order.
    private static List<T> Sorted<T>(List<T> renderers)
        where T : Renderer
    {
        for (int i = 1; i < renderers.Count; i++)
        {
            for (int j = i; j > 0 && Depth(renderers[j - 1]) > Depth(renderers[j]); j--)
                (renderers[j - 1], renderers[j]) = (renderers[j], renderers[j - 1]);
        }

        return renderers;
    }

    private static long Depth(Renderer renderer) => ((long)renderer.SortingLayer << 32) + renderer.SortingOrder;
}
