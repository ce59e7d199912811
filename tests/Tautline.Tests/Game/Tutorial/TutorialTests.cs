/*
 * Plays the first level's tutorial: the intro, the card with its looping demonstration, and the
 * two hands that show a player how to drag. Tests drive the game through chained Play calls that
 * tap, wait and tick, then read the card, the map's arrows and the saved flag. The card ignores
 * taps while it pops in, so tests wait after SHOW ME before tapping it. Copy turns a hand's motion
 * into a real drag, while DrawnRoom, Block and Extent supply the bounds against which the
 * demonstration's falling dummy is checked.
 */
using Tautline.Tests.MainRoad;

namespace Tautline.Tests.Tutorial;

public sealed class TutorialTests
{
    /// <summary>How far a body may press into a drawn wall: the outline that straddles the wall's face, and a little give.</summary>
    private const float Give = 0.04f;

    [Fact]
    public void A_new_player_who_copies_the_two_hands_reaches_level_2()
    {
        using Play play = Play.Home(new Setup()).Click("TAP TO START").Click("SHOW ME").Wait(1);
        (TutorialVideoPanelController card, TutorialMap map) = (Card(play), play.The<TutorialMap>());
        // While the card waits the level is not yet in play, the tutorial is still due in the
        // save, and no arrow shows.
        Assert.Equal((GameState.Free, true, false), (play.Game.state, play.Saved.isTutorial, map.arrow_1.ActiveSelf));

        play.Tap(card.recTutorialVideo.Position).Until(() => play.Game.state == GameState.Playing);
        // The flag is cleared as soon as play starts, not when the level is won.
        Assert.False(play.Saved.isTutorial);
        // Both arrows appear together, but the second hand stays hidden while the first is still
        // to be copied.
        Assert.True(map.arrow_1.ActiveSelf && map.arrow_2.ActiveSelf && !card.hand_2.ActiveSelf);
        // The origin is the screen's centre and y grows upwards, so the card's top edge lies below
        // the bottom of the screen.
        Assert.True(card.recTutorialVideo.Position.Y + (card.recTutorialVideo.Size.Y / 2) < -Screen.Height / 2);

        Copy(play, card.hand_1).UntilLanded();
        // The first hand and its arrow are gone for good, not merely switched off, once the first
        // cast has landed.
        Assert.False(card.hand_1.Exists() || map.arrow_1.Exists());
        Copy(play, card.hand_2).Until(() => play.Game.state == GameState.Win).Tick();
        Assert.False(card.hand_2.Exists() || map.arrow_2.Exists());

        play.Click("Take 50").NextLevel().Click("TAP TO START").Wait(1);
        Assert.Equal((2, GameState.Playing, false), (play.Saved.Progress().Level, play.Game.state, Card(play).IsLive));
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void Nothing_of_the_tutorial_comes_back_into_sight_after_the_winning_strike()
    {
        using Play play = Play.Home(new Setup()).Click("TAP TO START").Click("SHOW ME").Wait(1);
        TutorialVideoPanelController card = Card(play);
        play.Tap(card.recTutorialVideo.Position).Until(() => play.Game.state == GameState.Playing);
        Copy(play, card.hand_1).UntilLanded();
        Copy(play, card.hand_2).Until(() => play.Game.state == GameState.Win);

        Bounds screen = Bounds.Around(default, Screen.Size);
        // Looks at each tick of a whole second, because a card that flashed up for a single tick
        // would be missed by one look at the end.
        for (int tick = 0; tick < Time.TicksPerSecond; tick++)
        {
            play.Tick();
            Matrix3x2 place = card.recTutorialVideo.Object.ToWorld;
            // Builds the card's box from its translation and the two diagonal scale terms, which
            // holds as long as the card is not rotated.
            var shown = Bounds.Around(place.Translation, card.recTutorialVideo.Size * new Vector2(place.M11, place.M22));
            // A zero determinant means the card is scaled down to nothing, so it cannot be seen
            // even if it is active and on the screen.
            Assert.False(card.Object.ActiveInHierarchy && place.GetDeterminant() != 0 && shown.Touches(screen), $"tick {tick}: {shown}");
        }

        Assert.False(card.Object.ActiveInHierarchy);
    }

    [Fact]
    public void The_intro_comes_back_until_the_card_has_been_tapped_and_then_only_the_card_does()
    {
        using Play play = Play.Home(new Setup()).Click("TAP TO START").Click("SHOW ME").Wait(1);
        // The card was not tapped before this restart, so SHOW ME must be there again to be
        // clicked; the tap on the card then ends that.
        play.Restart().Click("TAP TO START").Click("SHOW ME").Click("TAP TO PLAY");
        play.Restart().Click("TAP TO START").Wait(2);
        // The card's button is the only one on offer, so the intro has not come back with it.
        Assert.Equal(["TAP TO PLAY"], play.Buttons.Select(button => button.Object.Name));
    }

    [Fact]
    public void The_card_takes_no_tap_while_it_pops_in_and_only_one_afterwards()
    {
        using Play play = Play.Home(new Setup()).Click("TAP TO START").Click("SHOW ME").Tap(default).Wait(1);
        // The tap made right after SHOW ME came during the pop-in; a second later the level has
        // still not started.
        Assert.Equal(GameState.Free, play.Game.state);
        // Counted before the two taps, so that the difference below is theirs alone.
        int sounds = play.Sounds.Count;
        play.Tap(new(500, 0)).Tap(new(500, 0)).Wait(1);
        // One new sound for two taps shows that the second was not taken.
        Assert.Equal((GameState.Playing, 1), (play.Game.state, play.Sounds.Count - sounds));
    }

    [Fact]
    public void A_later_attempt_is_started_once_by_the_home_tap_and_the_card_adds_only_the_hand()
    {
        using Play play = Play.Home(Setup.At(1)).Start().Wait(1);
        string journal = Path.Combine(play.DataFolder, LocalServices.DataFiles.Analytics);
        // The journal records each start of a level, so a card that started it again after the
        // home tap would leave a second line.
        Assert.Single(File.ReadAllLines(journal), line => line.Contains("Start_Level_GameNone_1"));
        Assert.True(Card(play).hand_1.ActiveSelf && play.Game.state == GameState.Playing);
    }

    [Theory]
    [InlineData(GameState.Win)]
    [InlineData(GameState.Lose)]
    public void A_card_that_is_sliding_away_leaves_a_decided_level_decided(GameState end)
    {
        using Play play = Play.Home(Setup.At(1)).Click("TAP TO START").Click("TAP TO PLAY").Tick(2);
        // Two ticks after the tap the card is still on its way out, and the level is decided under
        // it by striking an enemy or the hero.
        if (end == GameState.Win)
            play.Game.enemyList[0].GetHit(1);
        else
            play.Hero.GetHit(0, default);
        // The second's wait lets the slide finish; its end must not put the state back to Playing.
        Assert.Equal(end, play.Wait(1).Game.state);
    }

    [Fact]
    public void The_demonstration_strikes_once_in_every_round_even_when_restarted_and_counts_for_nothing()
    {
        // The longest that the dummy may take to stand up again after a strike.
        const float RoundSeconds = 4.5f;
        using Play play = Play.Home(new Setup()).Click("TAP TO START").Click("SHOW ME").Wait(1.4f);
        EnemyTutorial dummy = play.The<EnemyTutorial>();
        // Restarts the demonstration partway through a round. If the earlier loop went on beside
        // the new one, its strikes would fall outside the span checked below.
        play.The<PlayerTutorial>().MovingTutorial();
        for (int round = 0; round < 3; round++)
        {
            // With the 0.5 s allowed below, the strike must fall between 1.8 and 2.3 s into the
            // round.
            Assert.False(play.Within(1.8f, () => dummy.IsDead));
            Assert.Equal((EnemyTutorial.Place, 0), (dummy.Position, dummy.Object.LocalRotation));
            // Ends when the dummy stands again, which is the moment from which the next round is
            // timed.
            play.Until(() => dummy.IsDead, seconds: 0.5f).Until(() => !dummy.IsDead, RoundSeconds);
        }

        // Three strikes on the dummy have neither won the level nor lowered its count of enemies.
        Assert.Equal((GameState.Free, 1), (play.Game.state, play.Game.totalEnemy));
    }

    /// <summary>
    /// The seed and the time spent in the intro both vary, so the fall is not shown for a single
    /// course of events only.
    /// </summary>
    [Theory]
    [InlineData(1UL, 0f)]
    [InlineData(2UL, 0.6f)]
    [InlineData(3UL, 3.1f)]
    public void The_struck_dummy_falls_against_the_drawn_wall_of_its_room_onto_its_ledge_where_no_thread_can_catch(
        ulong seed, float intro)
    {
        using Play play = Play.Home(new Setup { Seed = seed }).Click("TAP TO START").Wait(intro).Click("SHOW ME");
        EnemyTutorial dummy = play.The<EnemyTutorial>();
        (Bounds room, Bounds[] walls) = DrawnRoom(play);
        Bounds ledge = Block(play, "Ledge");
        for (int pass = 0; pass < 3; pass++)
        {
            // Waits for the dummy to stand first; otherwise a later pass could take the previous
            // death for its own.
            play.Until(() => !dummy.IsDead, seconds: 5).Until(() => dummy.IsDead, seconds: 5);
            Bounds body = Extent(dummy);
            float reach = body.Max.X;
            List<Bounds> lying = [];
            // The dummy's collider is solid while it falls and lies; its turning into a trigger
            // ends the pass.
            for (int tick = 0; !dummy._capsuleCollider2D.IsTrigger; tick++)
            {
                body = Extent(dummy);
                Assert.True(room.Grown(Give).Contains(body.Min) && room.Grown(Give).Contains(body.Max),
                    $"seed {seed}, pass {pass}, tick {tick}: the body left the room {room} for {body}");
                // Only the centre of each limb is held to the room, while the body's box above
                // must fit in whole.
                foreach (Bounds part in HeaderView.Drawn(dummy.skeleton.Object))
                    Assert.True(room.Grown(Give).Contains(part.Centre), $"seed {seed}, pass {pass}, tick {tick}: a limb at {part}");
                (reach, lying) = (MathF.Max(reach, body.Max.X), [.. lying.TakeLast(Time.TicksPerSecond / 10), body]);
                play.Tick();
            }

            // Reach is the farthest right that the body's edge came in the whole fall, so a bounce
            // back from the wall does not hide the contact.
            Assert.True(reach > room.Max.X - Give, $"seed {seed}, pass {pass}: never met the right wall, came to {reach}");
            Assert.True(MathF.Abs(body.Min.Y - ledge.Max.Y) < Give && body.Max.X > ledge.Min.X,
                $"seed {seed}, pass {pass}: came to rest at {body}, not on the ledge {ledge}");
            // The list keeps the last tenth of a second and the current tick: at 60 ticks a
            // second, 7 boxes. The first and last may differ by less than 0.01.
            Assert.True(Vector2.Distance(lying[0].Centre, body.Centre) < 0.01f, $"seed {seed}, pass {pass}: still moving at {body}");
        }

        // The room is no part of the level: a solid stands in each of its drawn walls, but no thread, beam or look stops at it.
        foreach (Bounds wall in walls)
        {
            (Vector2 from, Vector2 to) = wall.Size.X > wall.Size.Y
                ? (new Vector2(wall.Centre.X, wall.Min.Y - Give), new Vector2(wall.Centre.X, wall.Max.Y + Give))
                : (new Vector2(wall.Min.X - Give, wall.Centre.Y), new Vector2(wall.Max.X + Give, wall.Centre.Y));
            // The line crosses the wall's thinner side and starts and ends 0.04 outside it, so it
            // passes through the full thickness.
            Assert.True(Cast.Line(from, to, LayerMask.Everything) is { Collider.IsTrigger: false }, $"nothing solid in {wall}");
            foreach (LayerMask mask in (LayerMask[])[Layers.Walls, Layers.WallsAlways, Layers.Targets])
                Assert.Null(Cast.Line(from, to, mask));
        }

        // Nor does anything that counts the level's walls find one there.
        Bounds around = room.Grown(1);
        // The margin of one unit also catches a level wall that stands just outside the drawn
        // room.
        Assert.DoesNotContain(play.All<WallController>(), wall => wall.Object.Require<BoxCollider>().Bounds.Touches(around));
        Assert.DoesNotContain(play.Game.listVectorLimit_Left.Concat(play.Game.listVectorLimit_Right), around.Contains);
        Assert.Empty(play.Errors);
    }

    private static Bounds Extent(Figure figure) => figure._capsuleCollider2D.Bounds;

    /// <summary>The space between the drawn walls of the demonstration's room, and those walls and its two platforms.</summary>
    private static (Bounds Room, Bounds[] Walls) DrawnRoom(Play play)
    {
        // The level may hold several frames; the demonstration's is the one nearest to where its
        // dummy stands.
        SceneObject frame = play.Game.levelClone.Children.Where(child => child.Name == "Frame")
            .MinBy(frame => Vector2.Distance(frame.Position, EnemyTutorial.Place))!;
        IEnumerable<Bounds> Drawn(string part) =>
            frame.Children.Where(child => child.Name == part).Select(child => child.Require<SpriteRenderer>().Bounds);
        (Bounds[] sides, Bounds[] slabs) =
            ([.. Drawn("Side wall").OrderBy(side => side.Centre.X)], [.. Drawn("Slab").OrderBy(slab => slab.Centre.Y)]);
        // Sorted by centre, index 0 is the left side and the lower slab, 1 the right and the
        // upper. The room spans their inner faces, so the frame needs two of each.
        var room = new Bounds(new(sides[0].Max.X, slabs[0].Max.Y), new(sides[1].Min.X, slabs[1].Min.Y));
        return (room, [.. sides, .. slabs, Block(play, "Beam"), Block(play, "Ledge")]);
    }

    /// <summary>
    /// Single makes a missing or repeated platform fail here instead of giving the bounds of a
    /// wrong one.
    /// </summary>
    private static Bounds Block(Play play, string platform) => play.Game.levelClone.Children.Single(child => child.Name == platform)
        .Children.Single(child => child.Name == "Block").Require<SpriteRenderer>().Bounds;

    private static TutorialVideoPanelController Card(Play play) =>
        play.Screens.playingPanelController.tutorialVideoPanelController;

    /// <summary>Watches a hand for a whole mime, then drags from one end of its way to the other.</summary>
    private static Play Copy(Play play, SceneObject hint)
    {
        Assert.True(hint.ActiveInHierarchy);
        SceneObject hand = hint.Children.Single(child => child.Name == "Hand");
        // The sequence is lazy, so each tick is followed at once by a reading of the hand: 120
        // positions over two seconds at 60 ticks a second.
        List<Vector2> way = [.. Enumerable.Range(0, 2 * Time.TicksPerSecond).Select(_ => play.Tick()).Select(_ => hand.Position)];
        // Min and Max work on x and y separately: a way between (10, 20) and (60, 90) is dragged
        // from the first to the second. This fits only a hand that moves up and to the right; one
        // that moves down and to the right would be dragged along the wrong diagonal.
        return play.Hold(way.Aggregate(Vector2.Min)).Drag(way.Aggregate(Vector2.Max)).Release();
    }
}
