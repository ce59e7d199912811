using Tautline.Game;
using Tautline.Tools.Driving;

namespace Tautline.Tools.Monkey;

/// <summary>The game has gone wrong in a way that throws no exception of its own.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>Watches for states that are normal for a moment and a fault when they last.</summary>
public sealed class Watchdog(Play play, bool advertsFail)
{
    private const int TicksBetweenLooks = 15;

    private readonly Dictionary<string, int> looks = [];
    private GameManager? watched;

    public void Check()
    {
        play.Errors.RemoveAll(IsAboutAnAdvert);
        if (play.Errors.Count > 0)
            throw new StuckException($"an error was logged: {play.Errors[0]}");
        if (Time.Frame % TicksBetweenLooks != 0 || !GameManager.instance.Exists())
            return;
        if (watched != play.Game)
            looks.Clear();
        watched = play.Game;

        // Behind a full-screen advert the game rightly stands still.
        bool running = play.World.Modal is not { ActiveInHierarchy: true };
        bool playing = running && play.Game.state == GameState.Playing;
        Allow(0, "the level plays on while the hero is dead", playing && play.Hero.IsDead);
        Allow(12, "input is off", playing && !play.Hero.touchMoveController.TakesInput);
        Allow(8, "time is slowed or stopped without cause", running && Time.Scale != 1 && !play.World.Pointer.IsDown);
        Allow(25, "a living enemy cannot be hit", playing && play.Game.enemyList.Any(enemy => enemy.Object.Tag != Tags.Enemy));
        Allow(3, "the hero is outside the arena", playing && !play.Game.levelController.Field.Contains(play.Hero.Position));
        Allow(3, "the hero is inside a wall",
            playing && Cast.Line(play.Hero.Position, play.Hero.Position, Layers.Walls) is not null);
        Allow(20, "the screen has no way out", !playing && !play.Buttons.Any());
    }

    /// <summary>
    /// The game rightly logs an advert that was made to fail, and one that is asked for before the next has loaded.
    /// </summary>
    private bool IsAboutAnAdvert(string error) => error.EndsWith("ad is not ready yet.", StringComparison.Ordinal)
        || (advertsFail && (error.Contains("failed to load an ad") || error.Contains("failed to open full screen content")));

    private void Allow(int seconds, string fault, bool holds)
    {
        looks[fault] = holds ? looks.GetValueOrDefault(fault) + 1 : 0;
        if (looks[fault] * TicksBetweenLooks > seconds * Time.TicksPerSecond)
            throw new StuckException(seconds == 0 ? fault : $"{fault}, and has been for {seconds} s");
    }
}
