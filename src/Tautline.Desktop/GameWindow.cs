using SDL;
using SkiaSharp;
using Tautline.Engine.Drawing;
using Tautline.Game.Templates;
using static SDL.SDL3;

namespace Tautline.Desktop;

public sealed class NoDisplayException(string? reason) : Exception($"Tautline needs a display to open its window on ({reason}).");

/// <summary>The native window. The game's portrait screen is fitted into it, between bars where the shapes differ.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Tautline";
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestHeight = 320;

    private static readonly SKColor Bars = new(0xFF1A1433);

    private readonly SDL_Window* window;
    private readonly IPresenter presenter;

    /// <param name="height">In place of the height that suits the display.</param>
    public GameWindow(int? height = null)
    {
        // Trying Wayland where it is not running only puts a complaint on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());

        // SDL would otherwise carry on with a window that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException("none was found");

        GlPresenter.Prepare();
        window = Open(height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlPresenter.TryCreate(window) is { } gl)
        {
            presenter = gl;
        }
        else
        {
            SDL_DestroyWindow(window);
            window = Open(height, 0);
            presenter = window is null ? throw new NoDisplayException(SDL_GetError()) : new SoftwarePresenter(window);
        }

        SDL_SetWindowMinimumSize(window, SmallestHeight * Screen.Width / Screen.Height, SmallestHeight);
        SDL_ShowWindow(window);
    }

    public string DrawsWith => presenter is GlPresenter ? "with OpenGL" : "in software";

    /// <summary>Tells the player of a failure: on the console, and in a box when there is no console to read.</summary>
    public static void Report(string message)
    {
        Console.Error.WriteLine(message);
        if (Console.IsErrorRedirected && Environment.GetEnvironmentVariable("CI") is null)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }

    /// <summary>From a point of the window to a point of the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        SKRect area = Fit(width, height);
        return new Vector2(x - area.MidX, area.MidY - y) * Screen.Height / area.Height;
    }

    public void Show(Action<SKCanvas, SKRect> draw)
    {
        if (presenter.Begin(out SKSizeI size) is not { } canvas)
            return;
        canvas.Clear(Bars);
        draw(canvas, Fit(size.Width, size.Height));
        presenter.End();
    }

    /// <summary>Has the GPU build its programs now, and not in the middle of a level. Nothing is shown.</summary>
    public void Rehearse()
    {
        if (presenter is GlPresenter gl && gl.Begin(out SKSizeI size) is { } canvas)
        {
            Rehearsal.Draw(canvas, Fit(size.Width, size.Height), Kit.Icon("coin"), Sprite.Load(Kit.Plate(Tone.Green)));
            gl.Flush();
        }
    }

    public void SetIcon(SKImage image)
    {
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        SDL_Surface* icon = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static SKRect Fit(int width, int height)
    {
        Vector2 size = Vector2.Round(Screen.Size * MathF.Min((float)width / Screen.Width, (float)height / Screen.Height));
        return SKRect.Create(MathF.Floor((width - size.X) / 2), MathF.Floor((height - size.Y) / 2), size.X, size.Y);
    }

    private static SDL_Window* Open(int? wanted, SDL_WindowFlags flags)
    {
        SDL_Rect display;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display);

        // A height of whole sixteens keeps the width whole too.
        int height = wanted ?? Math.Max(SmallestHeight, (int)Fit(display.w, (int)(display.h * ShareOfDisplay)).Height / 16 * 16);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, height * Screen.Width / Screen.Height, height, flags);
    }
}
