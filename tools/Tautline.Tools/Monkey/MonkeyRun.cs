using Tautline.Game;
using Tautline.Game.Services;
using Tautline.Game.Templates;
using Tautline.LocalServices;
using Tautline.Tools.Driving;

namespace Tautline.Tools.Monkey;

/// <summary>
/// Random taps, drags, double clicks and button presses. Every couple of minutes it takes over another player's game.
/// </summary>
public sealed class MonkeyRun(ulong seed)
{
    private const int TicksPerSitting = 2 * 60 * Time.TicksPerSecond;

    /// <summary>The longest that it looks at a screen before it acts, as a player in no hurry might.</summary>
    private const int LongestLook = 15 * Time.TicksPerSecond;

    /// <summary>The usual look: about as long as a player takes to find the button.</summary>
    private const int QuickLook = 50;

    private static readonly int[] Skins = [0, 0, 1, 2, 4];

    private readonly Dice dice = new(seed);

    /// <summary>What has been played: "None Win", "PvP Lose" and so on, each with its number of ticks.</summary>
    public SortedDictionary<string, int> Seen { get; } = [];

    public void Run(float minutes)
    {
        for (int left = (int)(minutes * 60 * Time.TicksPerSecond); left > 0; left -= TicksPerSitting)
        {
            bool advertsFail = OneIn(4);
            using var play = new Play(advertsFail ? RandomPlayer().WithServices(Sabotage) : RandomPlayer());
            play.Ticked += new Watchdog(play, advertsFail).Check;
            try
            {
                while (Time.Frame < Math.Min(left, TicksPerSitting))
                    Act(play);
            }
            catch (Exception error)
            {
                throw new StuckException($"Seed {seed}, {Describe(play)}: {(error is StuckException ? error.Message : error)}");
            }
        }
    }

    private static string Describe(Play play) => GameManager.instance.Exists() && play.Hero.Exists()
        ? $"{play.Game.modeGame} level {play.Game.LevelNumber} ({play.Game.levelClone.Name}), {play.Game.state}, "
            + $"hero {play.Hero.characterState} at {play.Hero.Position} in {play.Hero.skeleton.Skin}, tick {Time.Frame}"
        : "while loading";

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Between(0, choices.Count - 1)];

    private bool OneIn(int chances) => dice.Between(1, chances) == 1;

    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.Range(-0.55f, 0.55f), dice.Range(-0.55f, 0.55f));

    private Setup RandomPlayer()
    {
        // The one duel is drawn about as often as the ten levels of another mode.
        LevelName level = Pick([.. LevelName.All.SelectMany(name => Enumerable.Repeat(name, name.Mode == GameMode.PvP ? 8 : 1))]);
        int gold = dice.Between(0, 2000);
        Setup setup = OneIn(20) ? new Setup()
            : OneIn(20) ? Setup.At(dice.Between(41, 60))
            : level.Setup(OneIn(3) ? dice.Between(0, GameCanvas.Skins - 1) : Pick(Skins)).With(data =>
            {
                data.item[ItemID.gold] = gold;
                data.isRate = data.isNotificationPanelMode = true;
            });
        setup = OneIn(4) ? setup.SwitchedOn("banner_ad_on_off", "open_ad_on_off") : setup;
        return setup with { WatchesAdverts = OneIn(2), Seed = (ulong)dice.Between(1, int.MaxValue - 1) };
    }

    private void Sabotage(LocalSettings settings)
    {
        foreach (AdFaults faults in (AdFaults[])[settings.Simulate.Mediation, settings.Simulate.DirectNetwork])
            (faults.NoFill, faults.LoadError, faults.DisplayError) = (SomeFormats(), SomeFormats(), SomeFormats());

        AdFormat[] SomeFormats() => [.. Enum.GetValues<AdFormat>().Where(_ => OneIn(3))];
    }

    private void Act(Play play)
    {
        long before = Time.Frame;

        // A screen may be left open for long: the level behind the home screen moves all the while.
        if (!IsPlaying())
            play.Tick(OneIn(3) ? dice.Between(QuickLook, LongestLook) : dice.Between(0, QuickLook));
        bool playing = IsPlaying();
        if (OneIn(playing ? 40 : 2))
            PressAButton(play);
        else if (playing && OneIn(2))
            AimAtSomeone(play);
        else if (OneIn(2))
            play.Tap(Anywhere());
        else
            play.Hold(Anywhere()).Tick(dice.Between(0, 30)).Drag(Anywhere()).Tick(dice.Between(0, 30)).Drag(Anywhere()).Release();

        if (OneIn(200))
            Array.ForEach([true, false], play.World.SetPaused);
        if (OneIn(25))
            Snapshot.Take(play.World, height: 160).Dispose();

        // Now and then it leaves the game alone for long enough to see whether it comes to rest.
        play.Tick(OneIn(60) ? 10 * Time.TicksPerSecond : dice.Between(0, QuickLook));
        string situation = GameManager.instance.Exists() ? $"{play.Game.modeGame} {play.Game.state}" : "Title";
        Seen[situation] = Seen.GetValueOrDefault(situation) + (int)(Time.Frame - before);

        bool IsPlaying() => GameManager.instance.Exists() && play.Game.state == GameState.Playing;
    }

    private void PressAButton(Play play)
    {
        if (play.Buttons.ToList() is not [_, ..] buttons)
            return;
        Vector2 point = Pick(buttons).Position;
        for (int clicks = OneIn(4) ? 3 : 1; clicks > 0; clicks--)
            play.Tap(point);
    }

    private void AimAtSomeone(Play play)
    {
        List<Figure> others = play.All<Figure>().FindAll(figure => figure != play.Hero && figure.Object.Tag == Tags.Enemy);
        if (others.Count > 0)
            play.Cast(Pick(others).Position + new Vector2(0, dice.Range(-0.4f, 0.4f)));
    }
}
