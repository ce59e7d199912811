using Tautline.Tests.Special;

namespace Tautline.Tests.Levels;

/// <summary>
/// Nothing hurts the hero before play begins. The game draws a new launch seed every time and a player may leave the home
/// screen open as long as he likes, so each level is launched with several seeds and left for several lengths of time; the hero
/// must stay whole on his landing place all the while, and the tap must then begin play with him.
/// </summary>
public sealed class SafeStartTests
{
    /// <summary>The launch seeds of each level, and how long the home screen is left open after each.</summary>
    private static readonly (int Seed, float Wait)[] Sittings = [(1, 15), (5, 12), (11, 8.5f), (19, 3)];

    /// <summary>Seeds with which a Cain's globe once killed the hero on the home screen of main/25, after about that long.</summary>
    private static readonly (int Seed, float Wait)[] GlobeSeeds = [(23, 5.5f), (32, 8.5f), (7, 11.5f)];

    /// <summary>
    /// Launches of main/25 in which a globe that Cain threw while the home screen waited came down on the hero early in play.
    /// </summary>
    private static readonly (int Seed, float Wait)[] LateGlobes =
        [(500023, 20), (7, 11), (500069, 11), (500074, 11), (500088, 11)];

    /// <summary>How long the hero waits on his landing after the tap, for a globe thrown in play to come for him.</summary>
    private const float WaitInPlay = 10;

    public static TheoryData<string> Levels => LevelProofTests.Levels;

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_hero_is_whole_at_the_tap_however_long_the_home_screen_waits(string path)
    {
        var level = new LevelName(path);
        int salt = LevelName.All.ToList().IndexOf(level) * 1000;
        IEnumerable<(int, float)> sittings = Sittings.Select(sitting => (sitting.Seed + salt, sitting.Wait));
        List<string> faults = [.. sittings.Concat(path == "main/25" ? GlobeSeeds : []).SelectMany(sitting => Sit(level, sitting))];
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("main/02")]
    [InlineData("duel/01")]
    [InlineData("event/01")]
    [InlineData("special/01")]
    public void Before_play_a_blow_takes_nothing_from_the_hero_of_any_mode(string path)
    {
        using Play play = Play.Home(new LevelName(path).Setup()).UntilLanded();
        float health = play.Hero.health;

        // The heroes of the modes take blows in their own ways; none of them may take one yet.
        play.Hero.GetHit(1, play.Hero.Position + Vector2.UnitX);
        Assert.Equal((CharacterState.ClingWall, health), (play.Tick().Hero.characterState, play.Hero.health));
    }

    [Fact]
    public void A_globe_thrown_before_play_harms_no_one_after_the_tap_though_one_thrown_in_play_kills_a_hero_who_waits()
    {
        IEnumerable<(int, float)> sweep =
            Enumerable.Range(500_000, 20).SelectMany(seed => ((float[])[2, 6, 11, 15, 20]).Select(wait => (seed, wait)));
        List<(string? Fault, bool Killed)> launches = [.. LateGlobes.Concat(sweep).Select(AwaitGlobe)];
        string[] faults = [.. launches.Select(launch => launch.Fault).OfType<string>()];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
        Assert.Contains(launches, launch => launch.Killed);
    }

    [Fact]
    public void Before_play_a_greater_number_that_meets_the_special_hero_leaves_no_blow_to_fall_after_the_tap()
    {
        using Play play = Fair.RowAtHome(1, 0, ("Strongman", 1, 5)).UntilLanded();
        EnemyBase strongman = play.All<EnemyBase>().Single(enemy => enemy.health == 5);
        Vector2 post = strongman.Position;

        // Nothing in the special levels comes to the hero before play, so the meeting is planted.
        strongman.Position = play.Hero.Position;
        play.Tick();
        strongman.Position = post;
        play.Start().Wait(1.5f);
        Assert.Equal((CharacterState.ClingWall, GameState.Playing), (play.Hero.characterState, play.Game.state));
    }

    [Theory]
    [InlineData(GameState.Win)]
    [InlineData(GameState.Lose)]
    public void A_level_decided_before_play_is_not_begun_by_the_tap_though_a_revive_still_plays_on(GameState decided)
    {
        var arena = new Arena();
        arena.Add("Dummy", new Vector2(1.5f, 0));
        using Play play = Play.Home(Setup.At(2) with { Arena = arena });

        // Nothing in the levels decides one before play any more, so the moment is planted.
        if (decided == GameState.Win)
            play.Game.enemyList[0].GetHit(1);
        else
            play.Game.LoseLevel();
        play.Game.StartLevel();
        Assert.Equal(decided, play.Tick().Game.state);
        if (decided == GameState.Lose)
            play.Click("REVIVE").Until(() => play.Hero.touchMoveController.TakesInput);
    }

    /// <summary>
    /// One launch of main/25, left at home for a while and tapped, after which the hero waits where he landed: what went
    /// wrong, and whether a globe thrown in play killed him.
    /// </summary>
    private static (string? Fault, bool Killed) AwaitGlobe((int Seed, float Wait) sitting)
    {
        string launch = $"main/25 with seed {sitting.Seed.ToText()}, tapped after {sitting.Wait.ToText()} s";
        using Play play = Play.Home(new LevelName("main/25").Setup() with { Seed = (ulong)sitting.Seed }).UntilLanded();
        SceneObject globe = play.Wait(sitting.Wait).The<Boos1GlobeController>().Object;

        // The globe is one object, shown anew for every throw.
        (bool wasOut, bool thrownInPlay) = (globe.ActiveSelf, false);
        play.Ticked += () =>
        {
            thrownInPlay |= globe.ActiveSelf && !wasOut && play.Game.state != GameState.Free;
            wasOut = globe.ActiveSelf;
        };

        // The tap alone: the hero may die before play has been seen to begin.
        play.Click(play.Screens.homePanelController.btnTapToStart);
        if (!play.Within(WaitInPlay, () => play.Hero.IsDead))
            return (null, false);
        string death = $"{launch}: the hero died {play.TicksPlayed.ToText()} ticks into play";
        return !globe.ActiveSelf ? ($"{death}, with no globe out", false)
            : !thrownInPlay ? ($"{death}, to the globe that Cain threw before play", false)
            : (null, true);
    }

    /// <summary>What went wrong in one launch, waited through and tapped.</summary>
    private static IEnumerable<string> Sit(LevelName level, (int Seed, float Wait) sitting)
    {
        string launch = $"{level} with seed {sitting.Seed.ToText()}";
        using Play play = Play.Home(level.Setup() with { Seed = (ulong)sitting.Seed }).UntilLanded();
        CharacterBase hero = play.Hero;
        (Vector2 landing, float health) = (hero.Position, hero.health);
        string? Hurt() =>
            hero.characterState != CharacterState.ClingWall ? $"the hero is {hero.characterState}"
            : Vector2.Distance(hero.Position, landing) > 0.01f ? $"the hero was moved to {hero.Position}"
            : hero.health != health ? $"the hero's health went from {health.ToText()} to {hero.health.ToText()}"
            : play.Game.state != GameState.Free ? $"the level is {play.Game.state}"
            : null;

        for (int tick = 0; tick < sitting.Wait * Time.TicksPerSecond; tick++)
        {
            if (Hurt() is { } harm)
                return [$"{launch}: {harm} after {(tick / (float)Time.TicksPerSecond).ToText()} s on the home screen"];
            play.Tick();
        }

        if (Hurt() is { } late)
            return [$"{launch}: {late} at the tap, after {sitting.Wait.ToText()} s"];
        if (!play.Start().Within(1, () => hero.touchMoveController.TakesInput))
            return [$"{launch}: the tap after {sitting.Wait.ToText()} s began no play that the hero can take part in"];
        return [];
    }
}
