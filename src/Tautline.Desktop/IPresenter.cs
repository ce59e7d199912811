using SkiaSharp;

namespace Tautline.Desktop;

/// <summary>A way of getting a picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>A canvas of the window's present size in pixels, or null while it has none.</summary>
    SKCanvas? Begin(out SKSizeI size);

    void End();
}
