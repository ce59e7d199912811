/*
 * Has Skia draw each frame into a bitmap, which Begin hands out as a canvas and End copies to the
 * window through an SDL surface wrapped around the same memory.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tautline.Desktop;

/// <summary>Draws into memory and copies that to the window, for a machine without OpenGL.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SKBitmap? pixels;
    private SKCanvas? canvas;
    private SDL_Surface* picture;

    public SKCanvas? Begin(out SKSizeI size)
    {
        SDL_Surface* shown = SDL_GetWindowSurface(window);
        size = shown is null ? default : new SKSizeI(shown->w, shown->h);
        if (size.IsEmpty)
            return null;
        if (pixels?.Info.Size != size)
        {
            Dispose();
            pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
            // Bgra8888 names bytes in memory order, XRGB8888 a 32-bit word from its high end, so
            // on a little-endian machine the colours line up and the fourth byte is ignored.
            picture = SDL_CreateSurfaceFrom(
                size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        }

        return canvas;
    }

    public void End()
    {
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The surface borrows the bitmap's memory, so it goes first.
        SDL_DestroySurface(picture);
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
