/*
 * Runs the routes verb with its search on against a temporary folder, made for each test and
 * deleted by Dispose. Each test first stores routes through RouteFolder, then runs the verb, then
 * reads the folder back and replays what it holds.
 */
using Tautline.Tools.Routes;

namespace Tautline.Tests.Tools;

/// <summary>What <c>routes --find</c> leaves in a folder of routes, whether its search fails or finds.</summary>
public sealed class RouteSearchTests : IDisposable
{
    private static readonly LevelName Level = new("main/01");

    private readonly string folder = Directory.CreateTempSubdirectory("tautline-routes-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_search_that_fails_keeps_the_stored_routes_that_still_win()
    {
        var routes = new RouteFolder(folder);
        routes.Save(Level, Route.Load(Level));
        string before = File.ReadAllText(FileOf(Level));

        // No trials leave the search nothing to find with. The verb still returns 0, and the file
        // must stay the same to the letter.
        Assert.Equal(0, RoutesVerb.Run(Level.Path, find: true, routes, searchTrials: 0));

        Assert.Equal(before, File.ReadAllText(FileOf(Level)));
        Assert.All(routes.Load(Level), Wins);
    }

    [Fact]
    public void A_search_that_finds_stores_a_winning_route_in_place_of_one_that_no_longer_wins()
    {
        var routes = new RouteFolder(folder);
        // Seeds one single-move route for each skin, so that a route left unreplaced would fail
        // the replay below.
        routes.Save(Level, Route.SkinsFor(Level).Select(skin => new Route(Level, skin, [new Move(30, 270)])));

        Assert.Equal(0, RoutesVerb.Run(Level.Path, find: true, routes));

        List<Route> stored = routes.Load(Level);
        Assert.Equal(Route.SkinsFor(Level), stored.Select(route => route.Skin));
        Assert.All(stored, Wins);
        // The search may leave no other file behind, in subfolders either.
        Assert.Equal(FileOf(Level), Assert.Single(Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)));
    }

    private static void Wins(Route route)
    {
        using Play play = route.Replay();
        Assert.Equal(GameState.Win, play.Game.state);
    }

    private string FileOf(LevelName level) => Path.Combine(folder, $"{level}.txt");
}
