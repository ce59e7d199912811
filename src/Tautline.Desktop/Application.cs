using System.Diagnostics;
using SDL;
using SkiaSharp;
using Tautline.Engine;
using Tautline.Engine.Drawing;
using Tautline.Engine.Storage;
using Tautline.Engine.Timing;
using Tautline.Game.Templates;
using Tautline.LocalServices;
using static SDL.SDL3;

namespace Tautline.Desktop;

/// <summary>Runs the game in its window: sixty ticks a second, and a picture whenever there has been one.</summary>
internal sealed class Application : IDisposable
{
    /// <summary>After a longer stall the game falls behind the clock instead of racing to catch up.</summary>
    private const int MostTicksAtOnce = 5;
    private const string Icon = "DataSkin/Skin_0";
    private const float IconScale = 0.64f;
    private const int PausedWaitMilliseconds = 250;

    private readonly GameWindow window;
    private readonly Speaker? speaker;
    private readonly World world;
    private readonly PointerInput input;
    private readonly Preloader preloader;
    private bool quit;
    private bool paused;

    public Application(string dataFolder, LogFile log, string? reminder)
    {
        // The first picture read takes as long as opening the window does, so the two are done side by side.
        Task<SKImage> firstArt = Task.Run(() => Sprite.Load(Icon).ToImage(IconScale));
        window = new GameWindow();
        speaker = Speaker.TryOpen();
        using (SKImage icon = firstArt.GetAwaiter().GetResult())
            window.SetIcon(icon);
        world = new World(WindowHost.For(dataFolder, log, hasAudioOutput: speaker is not null, sleep: Thread.Sleep));
        preloader = new Preloader(sounds: speaker is not null, typeof(TautlineGame).Assembly);
        input = new PointerInput(window, world.Pointer);
        Log.Info($"Drawing {window.DrawsWith}; {(speaker is null ? "no audio device, playing in silence" : "sound is on")}");
        Launcher.Start(world, reminder);
    }

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        Action<SKCanvas, SKRect> draw = world.Draw;
        double due = 0;
        for (bool first = true; !quit; first = false)
        {
            HandleEvents();
            double now = clock.Elapsed.TotalSeconds;
            due = Math.Max(due, now - ((paused ? 0 : MostTicksAtOnce - 1) * Time.Tick));

            // A display of about sixty pictures a second should get exactly one tick for each, in spite of jitter.
            for (; !paused && due <= now + (Time.Tick / 4); due += Time.Tick)
                world.Tick();
            if (!paused)
                speaker?.Feed(world.Mixer);
            window.Show(draw);
            if (first)
            {
                Log.Info(
                    $"First picture after {(int)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds} ms");
                window.Rehearse();
            }

            // One step even when there is no time to spare, so that a slow machine gets through them too.
            while (preloader.Step() && clock.Elapsed.TotalSeconds < due)
                continue;
            Rest(due - clock.Elapsed.TotalSeconds);
        }
    }

    public void Dispose()
    {
        world.Dispose();
        speaker?.Dispose();
        window.Dispose();
    }

    private unsafe void Rest(double seconds)
    {
        if (paused)
            SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
        else if (seconds > 0)
            SDL_DelayNS((ulong)(seconds * 1e9));
    }

    private unsafe void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    quit = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                    SetPaused(false);
                    break;
                default:
                    input.Handle(e);
                    break;
            }
        }
    }

    private void SetPaused(bool value)
    {
        if (paused == value)
            return;
        paused = value;
        input.LetGo();
        world.SetPaused(value);
    }
}
