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

    /// <summary>
    /// Proves the levels whose names begin with <paramref name="prefix"/> by the routes in <paramref name="folder"/>, by default
    /// the stored ones. With <paramref name="find"/> it first searches each skin anew, for at most
    /// <paramref name="searchTrials"/> casts, and stores what it finds there.
    /// </summary>
    public static int Run(string prefix, bool find, RouteFolder? folder = null, int searchTrials = RouteFinder.MostTrials)
    {
        folder ??= RouteFolder.Stored;
        List<LevelName> levels = LevelName.Matching(prefix);
        Console.WriteLine("level       casts  seconds  random wins  plain  special  home");
        int proven = levels.Count(level => Prove(level, find ? searchTrials : null, folder));
        Console.WriteLine($"{proven} of {levels.Count} levels proven");
        return proven == levels.Count && proven > 0 ? 0 : 1;
    }

    /// <summary>Whether a player may leave the level's home screen open without coming to harm.</summary>
    public static bool IsSafeAtHome(LevelName level)
    {
        using Play play = Play.Home(level.Setup());
        return !play.Within(HomeSeconds, () => play.Game.state != GameState.Free || play.Hero.IsDead);
    }

    private static bool Prove(LevelName level, int? searchTrials, RouteFolder folder)
    {
        if (searchTrials is { } trials)
        {
            foreach (int skin in Route.SkinsFor(level))
                Search(level, skin, trials, folder);
        }

        List<Route> routes = folder.Load(level);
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

    /// <summary>
    /// Stores the route that a search finds in place of the skin's stored one, and keeps the stored one when it finds none. A
    /// skin's route is stored as soon as it is found, so that a search stopped in the next skin loses nothing.
    /// </summary>
    private static void Search(LevelName level, int skin, int trials, RouteFolder folder)
    {
        var finder = new RouteFinder(level, skin, trials);
        List<Route> stored = folder.Load(level);
        if (finder.Find() is { } found)
        {
            int[] skins = Route.SkinsFor(level);
            IEnumerable<Route> routes = stored.Where(route => route.Skin != skin).Append(found);
            folder.Save(level, routes.OrderBy(route => Array.IndexOf(skins, route.Skin)));
            return;
        }

        Route? kept = stored.Find(route => route.Skin == skin);
        string keeping = kept is null ? "there is no stored route to keep"
            : SecondsToWin(kept) is null ? "the stored route is kept, though it no longer wins"
            : "the stored route still wins and is kept";
        string furthest = finder.Furthest is (Route route, float work, Vector2 at)
            ? $" (the furthest, {route}, left {work.ToText()} to do at {at})"
            : "";
        Console.Error.WriteLine($"{level}: no route in skin {skin} within {trials} casts{furthest}; {keeping}");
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
