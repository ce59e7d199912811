/*
 * Pictures the stages of a duel, each from a play of its own that is driven from the lobby to the
 * wanted moment. The win replays the first stored route of "duel/01", so it depends on that route
 * still winning. The sheets are named and drawn by ScreenSheets.Shot.
 */
using Tautline.Game;
using Tautline.Tools.Driving;
using Tautline.Tools.Routes;
using static Tautline.Tools.Sheets.ScreenSheets;

namespace Tautline.Tools.Sheets;

/// <summary>A duel from its lobby to its end.</summary>
internal static class DuelSheets
{
    public static IEnumerable<Sheet> All =>
    [
        Shot("duel-lobby", () => Lobby().Wait(1)),
        Shot("duel-lobby-found", () => Lobby().Click("FIGHT").Wait(2.5f)),
        Shot("duel-countdown", () => Lobby().Click("FIGHT").Wait(5.6f)),
        Shot("duel-start", () => Lobby().Click("FIGHT").Wait(7.7f)),
        Shot("duel-turn", () => Lobby().Start().Wait(1.5f)),
        Shot("duel-knock-down", () => StandStillUntil(play => play.Hero.Object.Layer == Layers.Fallen).Wait(0.3f)),
        Shot("duel-win", () => Route.Load(new LevelName("duel/01"))[0].Replay().Wait(6)),
        Shot("duel-lose", () => StandStillUntil(play => play.IsDecided).Wait(4.5f)),
    ];

    private static Play Lobby() => Play.Home(Setup.At(1, GameMode.PvP));

    /// <summary>
    /// The hero makes no cast here, so whatever meets the condition comes from the rest of the
    /// duel.
    /// </summary>
    private static Play StandStillUntil(Func<Play, bool> condition)
    {
        Play play = Lobby().Start();
        return play.Until(() => condition(play), seconds: 60);
    }
}
