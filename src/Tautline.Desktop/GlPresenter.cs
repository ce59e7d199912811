using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tautline.Desktop;

/// <summary>Draws straight into the window through OpenGL.</summary>
internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext graphics) : IPresenter
{
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;

    // Skia would otherwise keep up to 256 MB of textures that nothing draws any more, such as those of old captions.
    private const long TextureBudget = 48 << 20;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas? canvas;

    /// <summary>Asks for the kind of window that Skia needs; call it before the window is made.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // Under X11 every name gets an address, real or not, and Skia crashes on those of EGL.
        GRGlInterface? functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        graphics.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
        return new GlPresenter(window, context, graphics);
    }

    public SKCanvas? Begin(out SKSizeI size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        size = new SKSizeI(width, height);
        if (target?.Size != size)
        {
            DropSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface?.Canvas;
        }

        return canvas;
    }

    public void Flush() => graphics.Flush();

    public void End()
    {
        Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
