/*
 * Plays special levels in which the hero and the enemies carry numbers, and checks who survives
 * when they meet. Most tests line up figures with Fair.Row, which takes the hero's number, a skin,
 * and a kind, x and number for each figure, then cast the hero and read health, colours and the
 * game's state once he has landed. The plate tests build an Arena instead and compare the bounds
 * of what is drawn, in world units or in screen pixels. The last test opens the game's own special
 * levels and looks only at how they begin.
 */
using Tautline.Tests.MainRoad;

namespace Tautline.Tests.Special;

public sealed class NumberTests
{
    /// <summary>
    /// An enemy's number is green when the hero's is at least as great and red when it is greater:
    /// to a hero of 3, a 3 is green and a 4 is red.
    /// </summary>
    private static readonly Color Green = new(0x00FF00);
    private static readonly Color Red = new(0xFF0000);

    public static TheoryData<string, int> KindsAndSkins => new()
    {
        { "Strongman", 0 }, { "Strongman", 1 }, { "Juggler", 0 }, { "Juggler", 2 },
        { "Till", 0 }, { "Till", 4 }, { "Scales", 0 }, { "Scales", 1 },
    };

    [Theory]
    [MemberData(nameof(KindsAndSkins))]
    public void An_equal_number_is_absorbed_once_and_the_hero_flies_on(string kind, int skin)
    {
        using Play play = Fair.Row(5, skin, (kind, 0.5f, 5)).Tick();
        // One enemy is listed but two colours come back: the row holds one more, whose number
        // stays red even to a hero of 10.
        Assert.Equal([Green, Red], play.Colours());
        play.CastAtAngle(0).UntilLanded().Wait(0.5f);
        // 5 + 5 = 10; absorbing the same enemy twice would give 15, and the half second after
        // landing leaves time for that to show. The one enemy left is the row's extra one.
        Assert.Equal((10, "10", 1), (play.Hero.health, play.Hero.text_Health!.Text, play.Game.totalEnemy));
        Assert.Equal([Red], play.Colours());
        // Past 2 he has flown through the enemy at 0.5 instead of stopping there, and the strike
        // has left time at its normal speed.
        Assert.True(play.Hero.Position.X > 2 && play.Hero.isBlockCick && Time.Scale == 1);
    }

    [Theory]
    [MemberData(nameof(KindsAndSkins))]
    public void A_greater_number_stops_the_hero_and_kills_him_with_its_own_blow(string kind, int skin)
    {
        using Play play = Fair.Row(5, skin, (kind, 0.5f, 6)).CastAtAngle(0);
        play.Until(() => !play.Hero.IsFlying);
        // A juggler must have killed him by the moment his flight ends; the other kinds get 0.3 s
        // more to land their blow.
        Assert.True(play.Within(kind == "Juggler" ? 0 : 0.3f, () => play.Hero.IsDead));
        // Both enemies still count, the one he struck and the row's extra one.
        Assert.Equal((GameState.Lose, 2), (play.Game.state, play.Game.totalEnemy));
        Assert.True(play.Hero.Position.X < 0.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void One_flight_takes_a_gift_and_then_a_rising_row(int skin)
    {
        using Play play = Fair.Row(1, skin, ("Gift", -1.2f, 2), ("Strongman", 0, 3), ("Strongman", 1.3f, 6));
        play.CastAtAngle(0).UntilLanded().Wait(1);
        // 1 + 2 = 3, 3 + 3 = 6, 6 + 6 = 12: each number is just enough for the next, so missing
        // any one of them would leave him too weak to go on.
        Assert.Equal((12, "12"), (play.Hero.health, play.Hero.text_Health!.Text));
        Assert.Empty(play.All<GiftBoxGameSpecialController>());
    }

    [Fact]
    public void A_gift_turns_those_it_makes_beatable_green_and_is_given_once()
    {
        using Play play = Fair.Row(1, 0, ("Gift", -2, 2), ("Strongman", 1, 3), ("Till", 1.8f, 4));
        play.CastAtAngle(180).UntilLanded().CastAtAngle(-40).UntilLanded();
        // 1 + 2 = 3; a gift given again on the second flight would make it 5.
        Assert.Equal(3, play.Hero.health);
        // Against the first 1 both 3 and 4 were too great. At 3 the strongman turns green, while
        // the till with 4 and the row's extra enemy stay red.
        Assert.Equal([Green, Red, Red], play.Colours());
    }

    [Fact]
    public void A_special_strike_ends_when_another_enemy_is_touched_on_the_way_to_it()
    {
        using Play play = Fair.Row(5, 1, ("Strongman", 0, 2), ("Strongman", 0.3f, 3), ("Strongman", 2.1f, 4));
        play.CastAtAngle(0).UntilLanded().Wait(1);
        // 5 + 2 + 3 + 4 = 14, so the enemy touched on the way and the one beyond it are both
        // absorbed, each once.
        Assert.Equal(14, play.Hero.health);
        Assert.True(play.Hero.isBlockCick && Time.Scale == 1);
    }

    /// <summary>
    /// The first case meets both conditions; each of the others drops one, with a hero one short of
    /// the juggler's 5 or one who stands still.
    /// </summary>
    [Theory]
    [InlineData(5, true, true)]
    [InlineData(4, true, false)]
    [InlineData(5, false, false)]
    public void Only_a_flying_hero_as_strong_as_the_juggler_returns_his_bomb(int number, bool flying, bool returned)
    {
        using Play play = Fair.Row(number, 0, ("Juggler", 2, 5)).UntilBombThrown();
        EnemyBase juggler = play.The<EnemyControllerType12>();
        if (flying)
            play.CastAtAngle(0);
        play.Until(() => juggler.IsDead || play.Hero.IsDead);
        Assert.Equal((returned, !returned), (juggler.IsDead, play.Hero.IsDead));
        // Were they to touch, the ordinary comparison of numbers could decide the outcome and the
        // bomb would prove nothing.
        Assert.True(play.Hero.DistanceTo(juggler) > 0.8f, "the bomb decides it before the two touch");
        // The returned bomb also earns the hero the juggler's number, 5 + 5 = 10.
        Assert.Equal(returned ? 10 : 0, play.Hero.health);
    }

    [Fact]
    public void A_juggler_whom_a_revive_interrupts_throws_all_the_same()
    {
        using Play play = Fair.Row(1, 0, ("Juggler", 2, 5));
        EnemyBase juggler = play.The<EnemyControllerType12>();
        // The half second puts the revive in the midst of the preparation, before the bomb has
        // left his hand.
        play.Until(() => juggler.enemyState == EnemyState.PrepareAttack).Wait(0.5f);
        GameEvent.OnRevie.Raise();
        play.UntilBombThrown().Lose();
    }

    /// <summary>
    /// A strongman at the header's edge, under it, and beside the buttons at the left, where his plate steps aside but no farther
    /// than the point he stands on.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 3.4f)]
    [InlineData(0.25f, 4.2f)]
    [InlineData(-2.1f, 2)]
    [InlineData(-2.1f, 3.4f)]
    public void A_plate_stands_over_its_figure_s_head_wherever_he_stands(float x, float height)
    {
        // The share of the body's height by which the plate may reach below the top of the head:
        // 0.09 units on a body 1.5 high.
        const float Brim = 0.06f;
        var arena = new Arena { Hero = ("NumberHero", new(1.5f, 0)), HeroProperties = [("number", 5)] };
        arena.Ledge(x - 0.4f, x + 0.6f, height);
        arena.Add("Strongman", new Vector2(x, height), ("number", 3));
        using Play play = Play.Home(Setup.At(2, GameMode.Special) with { Arena = arena }).Wait(1.2f);
        Bounds body = play.The<EnemyControllerType11>().Object.GetInChildren<Skeleton>().First().Measure();
        Image plate = play.The<NumberPlate>().plate;
        // The plate's rectangle is centred on its own origin, so it is carried into world units to
        // be compared with the body.
        Bounds sign = plate.Object.InWorld(Bounds.Around(Vector2.Zero, plate.Rect.Size));
        Assert.True(sign.Min.Y > body.Max.Y - (Brim * body.Size.Y), $"the plate comes down to {sign.Min.Y} over a head at {body.Max.Y}");
        // A plate that steps aside to the right may bring its left edge no farther than his x,
        // give or take 0.01: for one at -2.1, to -2.09.
        Assert.True(sign.Min.X <= x + 0.01f && sign.Max.X > body.Min.X, $"the plate spans {sign.Min.X} to {sign.Max.X} over one at {x}");
    }

    /// <summary>
    /// A strongman far enough to the left that his plate would reach under the settings button, but near enough that the step
    /// aside that <see cref="KeptBesideButtons"/> allows takes all of the plate clear of it: a short step and one of nearly the
    /// most on the home screen, where the button is the first at the left, and one in play, where it is the second.
    /// </summary>
    [Theory]
    [InlineData(-1.6f, 3.4f, false)]
    [InlineData(-1.92f, 3.4f, false)]
    [InlineData(-1.9f, 2.7f, true)]
    public void A_plate_beside_the_settings_button_steps_clear_of_it(float x, float height, bool inPlay)
    {
        var arena = new Arena { Hero = ("NumberHero", new(1.5f, 0)), HeroProperties = [("number", 5)] };
        arena.Ledge(x - 0.4f, x + 0.6f, height);
        arena.Add("Strongman", new Vector2(x, height), ("number", 3));
        using Play play = Play.Home(Setup.At(2, GameMode.Special) with { Arena = arena }).Wait(1.2f);
        // Starting play swaps the home widgets for the playing ones, so the list must be chosen to
        // match the screen that is open.
        if (inPlay)
            play.Start().Wait(0.5f);
        (string Name, SceneObject Root)[] widgets = inPlay ? HeaderView.PlayingWidgets(play) : HeaderView.HomeWidgets(play);
        Bounds button = HeaderView.Drawn(widgets.Single(widget => widget.Name == "settings button").Root).Around()!.Value;
        KeptBesideButtons keeper = play.The<EnemyControllerType11>().Object.GetInChildren<KeptBesideButtons>().Single();
        Image plate = keeper.Object.GetInChildren<Image>().Single();
        Bounds sign = play.Game._camera.OnScreen(plate.Object.InWorld(Bounds.Around(Vector2.Zero, plate.Rect.Size)));
        // Unless the two overlap in height, the check of their edges below would pass without
        // proving anything.
        Assert.True(sign.Max.Y > button.Min.Y && sign.Min.Y < button.Max.Y, "the plate is not beside the button");
        Assert.True(
            sign.Min.X >= button.Max.X,
            $"the plate's left edge is {MathF.Round(button.Max.X - sign.Min.X).ToText()} px under the settings button");
    }

    [Fact]
    public void From_the_second_level_on_the_nearest_enemy_is_the_wrong_one_to_begin_with()
    {
        // Range takes a start and a count, so this runs from level 2 through SideMode.Levels
        // itself.
        Assert.All(Enumerable.Range(2, SideMode.Levels - 1), level =>
        {
            using Play play = Play.Home(Setup.At(level, GameMode.Special));
            // Strictly greater, since an equal number could be absorbed and would make the nearest
            // enemy a right first choice.
            Assert.True(play.Game.enemyList.MinBy(play.Hero.DistanceTo)!.health > play.Hero.health);
        });
    }
}
