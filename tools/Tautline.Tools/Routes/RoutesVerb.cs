using System.Globalization;
using Tautline.Game;
using Tautline.Tools.Driving;

namespace Tautline.Tools.Routes;

/// <summary>Proves levels winnable, and prints a row for each by which its difficulty can be judged.</summary>
public static class RoutesVerb
{
    private const int RandomRuns = 20;
    private const int RandomCasts = 30;
    private const float HomeSeconds = 30;

    public static int Run(string prefix, bool find)
    {
        List<LevelName> levels = LevelName.Matching(prefix);
        Console.WriteLine("level       casts  seconds  random wins  plain  special  home");
        int proven = levels.Count(level => Prove(level, find));
        Console.WriteLine($"{proven} of {levels.Count} levels proven");
        return proven == levels.Count && proven > 0 ? 0 : 1;
    }

    /// <summary>Whether a player may leave the level's home screen open without coming to harm.</summary>
    public static bool IsSafeAtHome(LevelName level)
    {
        using Play play = Play.Home(level.Setup());
        return !play.Within(HomeSeconds, () => play.Game.state != GameState.Free || play.Hero.IsDead);
    }

    private static bool Prove(LevelName level, bool find)
    {
        if (find)
            Route.Save(level, [.. Route.SkinsFor(level).Select(skin => Find(level, skin)).OfType<Route>()]);
        List<Route> routes = Route.Load(level);
        float?[] seconds = [.. Route.SkinsFor(level).Select(skin => SecondsToWin(routes.Find(route => route.Skin == skin)))];
        bool safe = IsSafeAtHome(level);
        int randomWins = Enumerable.Range(1, RandomRuns).Count(seed => WinsAtRandom(level, (ulong)seed)) * 100 / RandomRuns;
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{level,-11} {routes.FirstOrDefault()?.Moves.Length,5}  {seconds[0],7:0.0}  {randomWins,10}%  "
                + $"{Won(seconds[0]),-5}  {Won(seconds[1]),-7}  {(safe ? "safe" : "UNSAFE")}"));
        return safe && seconds.All(time => time is not null);

        static string Won(float? time) => time is null ? "FAILS" : "won";
    }

    private static Route? Find(LevelName level, int skin)
    {
        var finder = new RouteFinder(level, skin);
        Route? route = finder.Find();
        if (route is null)
            Console.Error.WriteLine($"{level}: no route in skin {skin}; the furthest was {finder.Furthest}");
        return route;
    }

    private static float? SecondsToWin(Route? route)
    {
        using Play? play = route?.Replay();
        return play?.Game.state == GameState.Win ? (float)play.TicksPlayed / Time.TicksPerSecond : null;
    }

    private static bool WinsAtRandom(LevelName level, ulong seed)
    {
        var dice = new Dice(seed);
        IEnumerable<Move> moves = Enumerable.Range(1, RandomCasts)
            .Select(i => new Move(i * Time.TicksPerSecond, dice.Between(0, 359)));
        return SecondsToWin(new Route(level, 0, [.. moves])) is not null;
    }
}
