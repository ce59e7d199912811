/*
 * Pictures the game's screens by playing up to each one, and supplies the Shot helper that other
 * sheets share. Each delegate builds its own play, so no sheet depends on another or on their
 * order. Duo sets up a small fixed arena, while Win and Lose play on until the game's state
 * changes. Waits that follow them are counted from that change.
 */
using SkiaSharp;
using Tautline.Game;
using Tautline.Tools.Driving;

namespace Tautline.Tools.Sheets;

/// <summary>The screens of the main road, reached by playing.</summary>
internal static class ScreenSheets
{
    /// <summary>
    /// Clicks and waits run in the order written, so a changed delay in the game can leave a sheet
    /// showing another moment. "striking" and "win" come from the same winning cast, 8 ticks after
    /// the win and after a wait of 6.
    /// </summary>
    public static IEnumerable<Sheet> All =>
    [
        Shot("title", () => new Play(new Setup()).Wait(3.5f)),
        Shot("home", () => Play.Home(Duo(9)).Wait(1.5f)),
        Shot("home-boss", () => Play.Home(Duo(10)).Wait(1.5f)),
        Shot("tutorial-home", () => Play.Home(new Setup()).Wait(1.5f)),
        Shot("tutorial-intro", () => Play.Home(new Setup()).Click("TAP TO START").Wait(2)),
        Shot("tutorial-card", () => Play.Home(new Setup()).Click("TAP TO START").Click("SHOW ME").Wait(1.35f)),
        Shot("tutorial-strike", () => Play.Home(new Setup()).Click("TAP TO START").Click("SHOW ME").Wait(6.55f)),
        Shot("tutorial-first-hint", () => Play.Home(new Setup()).Start().Wait(0.6f)),
        Shot("tutorial-second-hint", () => Play.Home(new Setup()).Start().CastAtAngle(90).Wait(1.5f)),
        Shot("shop", () => Play.Home(Duo(9)).Click("SKINS").Click("skin_10").Wait(1)),
        Shot("shop-rare", () => Play.Home(Duo(9)).Click("SKINS").Click("RARE").Click("Buy").Wait(1)),
        Shot("shop-epic", () => Play.Home(Duo(9)).Click("SKINS").Click("EPIC").Wait(1)),
        Shot("settings", () => Play.Home(Duo(2)).Wait(1).Click("Settings").Click("MUSIC").Wait(1)),
        Shot("aiming", () => Play.Home(Duo(2)).Start().Hold(new(200, 420)).Wait(0.3f)),
        Shot("flying", () => Play.Home(Duo(2)).Start().CastAtAngle(50).Wait(0.25f)),
        Shot("striking", () => Win(2).Tick(8)),
        Shot("win", () => Win(2).Wait(6)),
        Shot("win-skin", () => Win(3).Wait(7.5f)),
        Shot("win-late", () => Win(22).Wait(6)),
        Shot("loading", () => Win(2).Click("Take 50").Wait(0.5f)),
        Shot("lose", () => Lose().Wait(4.5f)),
    ];

    /// <summary>A sheet of whatever the game shows once <paramref name="reach"/> has played up to it.</summary>
    public static Sheet Shot(string name, Func<Play> reach) => new($"screens/{name}", SKImage () =>
    {
        using Play play = reach();
        // The play belongs to this sheet and is disposed once the picture is taken, so the
        // delegate must hand over a new one each time.
        return Snapshot.Take(play.World);
    });

    /// <summary>
    /// The arena and the 1250 gold are the same for every level number, so sheets differ only by
    /// what the game derives from the number, such as the home screens of 9 and 10.
    /// </summary>
    private static Setup Duo(int level)
    {
        var arena = new Arena();
        arena.Add("Dummy", new Vector2(0.4f, 0));
        arena.Add("BatonGuard", new Vector2(1.5f, 0), ("right", 0.6f));
        return Setup.At(level).With(data => data.item[ItemID.gold] = 1250) with { Arena = arena };
    }

    private static Play Win(int level)
    {
        // This single cast has to defeat both figures in Duo's arena; move them and the sheets
        // that rely on a win may not be reached.
        Play play = Play.Home(Duo(level)).Start().CastAtAngle(0);
        return play.Until(() => play.Game.state == GameState.Win);
    }

    private static Play Lose()
    {
        // No cast is made, so the loss comes from the guard alone.
        Play play = Play.Arena(arena => arena.Add("BatonGuard", new Vector2(0, 0), ("left", 2)));
        return play.Until(() => play.Game.state == GameState.Lose);
    }
}
