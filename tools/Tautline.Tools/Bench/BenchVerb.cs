/*
 * Times the game and prints each figure beside its limit, ending with an exit code of 1 if any was
 * missed. Run measures a separate launch first, then opens its own window, picks the level with
 * the most components and passes it through the stages. They share the window and one Report,
 * which keeps the count of misses. Each stage makes and disposes its own Play or World.
 */
using System.Diagnostics;
using SkiaSharp;
using Tautline.Desktop;
using Tautline.Game;
using Tautline.Tools.Driving;
using Tautline.Tools.Routes;

namespace Tautline.Tools.Bench;

/// <summary>Measures the game in a real window of 540 by 960, on the level that has most in it.</summary>
public sealed class BenchVerb(GameWindow window)
{
    private const int Frames = 400;
    private const int Loads = 200;

    private readonly Report report = new();

    public static int Run()
    {
        // Taken before this process opens a window or preloads anything, so the launched program
        // does not compete with that work.
        double launch = Launch.MillisecondsToFirstPicture();
        using var window = new GameWindow(height: 960);
        window.Rehearse();
        new Preloader(sounds: true, typeof(GameManager).Assembly).Finish();
        // Builds every level once to count its components; on a tie the first is kept.
        LevelName level = LevelName.All.MaxBy(ComponentsIn)!;
        Console.WriteLine($"{level}, drawn {window.DrawsWith}");

        var bench = new BenchVerb(window);
        bench.report.Row("process start to first picture", launch, "ms", 1000);
        bench.Playing(level);
        bench.Steady(level);
        bench.Sprites();
        bench.Loading(level);
        Console.WriteLine($"{bench.report.Missed} figures over their limits");
        return bench.report.Missed == 0 ? 0 : 1;
    }

    private static int ComponentsIn(LevelName level)
    {
        using Play play = Play.Home(level.Setup());
        return play.Game.levelClone.GetInChildren<Component>().Count();
    }

    /// <summary>The winning route, with every enemy, effect and sound appearing for the first time.</summary>
    private void Playing(LevelName level)
    {
        using Play play = Play.Home(level.Setup());
        window.Show(play.World.Draw);
        List<double> frames = [];
        long last = Stopwatch.GetTimestamp();
        // Ticked comes at the end of each tick, after any advert, so the time from one call to the
        // next covers the step and its drawing.
        play.Ticked += () =>
        {
            window.Show(play.World.Draw);
            frames.Add(Stopwatch.GetElapsedTime(last).TotalMilliseconds);
            last = Stopwatch.GetTimestamp();
        };
        play.Start();
        // Start has ticked too, and its frames are dropped here. Only the route and the two
        // seconds after it are reported.
        frames.Clear();
        Route.Load(level)[0].Follow(play);
        play.Wait(2);
        report.Row("a whole frame of play, median", Report.Percentile(frames, 50), "ms");
        report.Row("a whole frame of play, 99th percentile", Report.Percentile(frames, 99), "ms", 16.7);
        report.Row("a whole frame of play, the slowest", frames.Max(), "ms");
    }

    /// <summary>
    /// The two delegates are made once, before the loop. Naming play.World.Draw afresh in each
    /// frame would allocate, and count against a limit of 0 bytes.
    /// </summary>
    private void Steady(LevelName level)
    {
        using Play play = Play.Home(level.Setup()).Start();
        (Action tick, Action<SKCanvas, SKRect> draw) = (play.World.Tick, play.World.Draw);
        // Given its full capacity now, so that it never grows while allocations are being counted.
        List<double> bytes = new(Frames);
        for (int i = 0; i < Frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            tick();
            window.Show(draw);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Frames in which an enemy changes its state or fires are not steady ones, hence the median.
        report.Row("allocation in a steady frame", Report.Percentile(bytes, 50), "bytes", 0);
        report.Row("frames that allocate at all", bytes.Count(count => count > 0) * 100.0 / Frames, "%");
        // Read after the frames, so the bare loop gets as many sprites as the world has just
        // drawn.
        int sprites = play.World.PicturesDrawn;
        report.Row($"a whole frame against a bare loop of {sprites} sprites", AgainstBareLoop(tick, draw, sprites), "times", 2);
        report.Row("one step without drawing, median",
            Report.Percentile(Enumerable.Range(0, 5 * Frames).Select(_ => Report.Milliseconds(tick)), 50), "ms", 0.15);
    }

    private void Sprites()
    {
        const int Count = 200;
        using var world = new World(new Host { DataFolder = Path.GetTempPath(), Seed = 1, Calendar = TimeProvider.System });
        SceneObject.Instantiate(root =>
        {
            root.Add(new Camera());
            root.Add(new SpriteRenderer(BareLoop.Backdrop));
            for (int i = 0; i < Count; i++)
            {
                // Place, turn and half scale match what BareLoop draws, so that both sides paint
                // the same picture. A change to one needs the same change in the other, or the
                // ratio loses its meaning.
                SceneObject piece = root.Child("Piece", BareLoop.Place(i));
                (piece.LocalRotation, piece.Scale) = (i, 0.5f);
                piece.Add(new SpriteRenderer(BareLoop.Piece));
            }
        });
        report.Row($"a backdrop and {Count} turned sprites against a bare loop",
            AgainstBareLoop(world.Tick, world.Draw, Count), "times", 1.5);
    }

    private double AgainstBareLoop(Action tick, Action<SKCanvas, SKRect> draw, int sprites)
    {
        using var bare = new BareLoop(sprites);

        // In turns, so that both suffer alike from whatever else the machine is doing.
        (double Ours, double Bare)[] pairs = [.. Enumerable.Range(0, Frames).Select(_ =>
            (Report.Milliseconds(tick + (() => window.Show(draw))), Report.Milliseconds(() => window.Show(bare.Draw))))];
        // Dividing the medians cancels the machine's speed: 6 ms against 4 ms gives 1.5, on a slow
        // machine or a fast one. Medians also keep a few stalled frames from deciding the result.
        return Report.Percentile(pairs.Select(pair => pair.Ours), 50) / Report.Percentile(pairs.Select(pair => pair.Bare), 50);
    }

    private void Loading(LevelName level)
    {
        using Play play = Play.Home(level.Setup());
        // Twenty loads go unrecorded, so that what is set up only once counts neither in the times
        // nor as growth.
        Load(Loads / 10);
        double before = Megabytes();
        List<double> times = Load(Loads);
        report.Row("building a level with its saves, median", Report.Percentile(times, 50), "ms");
        report.Row("building a level with its saves, the slowest", times.Max(), "ms", 100);
        report.Row("memory", Megabytes(), "MB", 250);
        // Growth is relative to the reading after the warm-up: from 200 MB to 208 MB is 4%.
        report.Row($"its growth over {Loads} level loads", ((Megabytes() / before) - 1) * 100, "%", 5);

        List<double> Load(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            SceneNames.ReloadGame();
            // Only the tick after the reload request is timed. The 0.2 seconds of running and the
            // drawing that follow are left out of the figure.
            double time = Report.Milliseconds(play.World.Tick);
            window.Show(play.Wait(0.2f).World.Draw);
            return time;
        })];

        // The working set of the whole process, in millions of bytes, so it includes the window
        // and the preloaded content.
        static double Megabytes() => Environment.WorkingSet / 1e6;
    }
}
