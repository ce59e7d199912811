/*
 * Stages scenes of the running game and offers each as a named sheet. Play starts a scene from a
 * setup or a recorded route, a cast or a click moves it on, and Wait chooses the moment that is
 * pictured. Scenes are passed as functions, so SheetsVerb can pick sheets by name before any scene
 * is built.
 */
using Tautline.Game;
using Tautline.Tools.Driving;
using Tautline.Tools.Routes;

namespace Tautline.Tools.Sheets;

/// <summary>The special levels in play, and the screens that lead into them and into the missions.</summary>
internal static class SpecialSheets
{
    public static IEnumerable<Sheet> All =>
    [
        ScreenSheets.Shot("new-mode-missions", () => Announcement(3)),
        ScreenSheets.Shot("new-mode-special", () => Announcement(4)),
        ScreenSheets.Shot("list-missions", () => List(home => home.btnEvent)),
        ScreenSheets.Shot("list-special", () => List(home => home.btnSpecial)),
        ScreenSheets.Shot("special-home", () => Play.Home(Setup.At(5, GameMode.Special)).Wait(1.5f)),
        ScreenSheets.Shot("special-absorbing", () => Play.Level(1, GameMode.Special).CastAtAngle(2).Wait(0.42f)),
        ScreenSheets.Shot("special-outnumbered", () => Play.Level(9, GameMode.Special).CastAtAngle(2).Wait(0.4f)),
        ScreenSheets.Shot("special-lose", () => Play.Level(2, GameMode.Special).CastAtAngle(0).Wait(6)),
        ScreenSheets.Shot("special-win", () => Route.Load(new LevelName("special/01"))[0].Replay().Wait(6.5f)),
    ];

    private static Play Announcement(int level) =>
        Play.Home(Setup.At(level).With(data => data.isNotificationPanelMode = true) with { Arena = Anteroom() }).Wait(1);

    /// <summary>A list with a card of every face: won, out of free plays, tried, new and locked.</summary>
    private static Play List(Func<HomePanelController, Button> opener)
    {
        Play play = Play.Home(Setup.At(10) with { Arena = Anteroom() });
        foreach (SideMode mode in (SideMode[])[SideMode.Event, SideMode.Special])
        {
            // Level 1 is won, level 2 is started and has no plays left, and level 3 is only
            // started. Higher levels are left as they were and supply the other faces. All this is
            // set before the click below, so the list opens on it.
            mode.Complete[1] = mode.Started[1] = mode.Started[2] = mode.Started[3] = true;
            mode.PlaysLeft[2] = 0;
        }

        // The opener is a function because the button belongs to the home panel of the play made
        // above.
        return play.Click(opener(play.Screens.homePanelController)).Wait(1);
    }

    private static Arena Anteroom()
    {
        var arena = new Arena();
        arena.Bystander();
        return arena;
    }
}
