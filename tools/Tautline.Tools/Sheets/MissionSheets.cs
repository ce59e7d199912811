/*
 * Pictures missions and moments of the main levels, each from a fresh play that ScreenSheets.Shot
 * draws and disposes. Along follows a stored route up to one chosen cast, and Seen plays a mission
 * until it is decided. The waits in the list are then counted from the cast or from the decision.
 */
using Tautline.Game;
using Tautline.Tools.Driving;
using Tautline.Tools.Routes;
using static Tautline.Tools.Sheets.ScreenSheets;

namespace Tautline.Tools.Sheets;

/// <summary>A mission from its intro to either end, and moments of the main levels' stored routes.</summary>
internal static class MissionSheets
{
    public static IEnumerable<Sheet> All =>
    [
        Shot("mission-intro", () => new Play(Setup.At(2, GameMode.Event)).Wait(7.5f)),
        Shot("mission-sneaking", () => Along("event/05", casts: 2).Wait(0.3f)),
        Shot("mission-caught", () => Seen().Wait(0.25f)),
        Shot("mission-seen", () => Seen().Wait(2.6f)),
        Shot("mission-getaway", () => Seen().Wait(3.3f)),
        Shot("mission-lose", () => Seen().Wait(9)),
        Shot("mission-win", () => Route.Load(new LevelName("event/01"))[0].Replay().Wait(6)),
        Shot("action-glass", () => Along("main/27", casts: 3).Wait(0.3f)),
        Shot("action-fire", () => Along("main/22", casts: 3).Wait(0.25f)),
        Shot("action-boss", () => Along("main/15", casts: 2).Wait(0.3f)),
    ];

    /// <summary>Stops just as one cast of a level's route has been made.</summary>
    private static Play Along(string level, int casts)
    {
        // The level needs a stored route with at least that many casts, counted from 1; otherwise
        // the indexing throws.
        Route route = Route.Load(new LevelName(level))[0];
        Play play = (route with { Moves = route.Moves[..(casts - 1)] }).Replay();
        // A move's tick counts from the start of play, so the ticks already played are taken off
        // before the last cast is made.
        return play.Tick(route.Moves[casts - 1].Tick - play.TicksPlayed).CastAtAngle(route.Moves[casts - 1].Angle);
    }

    private static Play Seen()
    {
        Play play = Play.Level(2, GameMode.Event).Cast(toward: new(0.8f, 4));
        return play.Until(() => play.IsDecided);
    }
}
