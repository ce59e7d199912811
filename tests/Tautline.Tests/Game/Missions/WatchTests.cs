/*
 * Checks what cameras, sentries and the warden can see, and when seeing the hero loses the
 * mission. The tests borrow the Mission arena, wait until a guard faces the needed way, cast the
 * hero and then check the outcome within a time window. The last test runs the game's own missions
 * instead, to show that the starting place is out of sight and that a straight flight is no
 * shortcut.
 */
using static Tautline.Tests.Missions.MissionTests;

namespace Tautline.Tests.Missions;

public sealed class WatchTests
{
    /// <summary>
    /// Supplies mission numbers 1 to 10 to the last test through MemberData.
    /// </summary>
    public static TheoryData<int> Missions => [.. Enumerable.Range(1, 10)];

    [Theory]
    [InlineData(true, GameState.Playing)]
    [InlineData(false, GameState.Lose)]
    public void A_camera_does_not_see_through_a_wall(bool screened, GameState outcome)
    {
        using var play = Mission(arena =>
        {
            // A reach of 5 from x = 2.5 just covers the landing point at x = -2.5. Both lie at
            // height 3, and the optional platform spans heights 2 to 4 between them.
            arena.Add("SecurityCamera", new Vector2(2.5f, 3), ("angle", 180), ("reach", 5));
            if (screened)
                arena.Add("Platform", new Bounds(new(0, 2), new(0.4f, 4)));
        });
        Assert.Equal(outcome, play.Cast(new(-2.5f, 3)).Wait(2).Game.state);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hero_already_in_view_when_play_begins_is_caught(bool camera)
    {
        var arena = new Arena { Hero = ("MissionHero", new(-2, 0)) };
        arena.Add("Warden", new Vector2(1.4f, 0));
        // The camera hangs 8 above the hero and looks straight down, so a reach of 9 covers him.
        if (camera)
            arena.Add("SecurityCamera", new Vector2(-2, 8), ("angle", 270), ("reach", 9));
        else
            arena.Add("Watchman", new Vector2(-1.2f, 0));
        using var play = Play.Home(Setup.At(2, GameMode.Event) with { Arena = arena });
        if (!camera)
        {
            // Just turned toward him, with seconds to go before he turns away.
            ConeGuard sentry = play.The<ConeGuard>();
            play.Until(() => sentry.FacesRight).Until(() => !sentry.FacesRight);
        }

        // Being in view costs nothing until play begins; the loss must then come within a tenth of
        // a second.
        Assert.Equal(GameState.Free, play.Wait(0.5f).Game.state);
        play.Click(play.Screens.homePanelController.btnTapToStart);
        Assert.True(play.Within(0.1f, () => play.Game.state == GameState.Lose));
    }

    [Fact]
    public void A_sentry_warns_before_he_turns_and_then_sees_what_was_behind_him()
    {
        using var play = Mission(arena => arena.Add("Watchman", new Vector2(1, 0)));
        ConeGuard sentry = play.The<ConeGuard>();
        // Waiting for a left turn and then a right one catches the start of a fresh spell facing
        // right, which leaves time to land behind him.
        play.Until(() => !sentry.FacesRight).Until(() => sentry.FacesRight).Cast(new(-0.2f, 0)).UntilLanded();
        play.Until(() => sentry.list_Text_EffectPrepareAttack[0].ActiveSelf);
        Assert.False(play.Within(1.4f, () => play.IsDecided));
        // Together the two windows put the turn between 1.4 and 1.7 seconds after the warning
        // appears.
        Assert.True(play.Within(0.3f, () => play.Game.state == GameState.Lose));
    }

    [Fact]
    public void A_sentry_killed_during_his_warning_falls_behind_the_props_with_the_warning_still_up()
    {
        using var play = Mission(arena => arena.Add("Watchman", new Vector2(1, 0)));
        ConeGuard sentry = play.The<ConeGuard>();
        SceneObject warning = sentry.list_Text_EffectPrepareAttack[0];
        play.Until(() => warning.ActiveSelf);
        // A hit equal to his whole health kills him at once, while the warning is showing.
        sentry.GetHit(sentry.health);
        play.Tick(2);
        Assert.Equal((true, false, SortingLayer.Default), (warning.ActiveSelf, sentry.field.ActiveSelf, sentry.skeleton.SortingLayer));
        Assert.Equal(1, play.Game.totalEnemy);
    }

    [Theory]
    [InlineData(false, GameState.Lose)]
    [InlineData(true, GameState.Playing)]
    public void A_seized_watchman_still_sees_a_special_skin_that_comes_from_the_front(bool fromBehind, GameState outcome)
    {
        using var play = Mission(arena => arena.Add("Watchman", new Vector2(0.4f, 0), ("reach", 0.5f)), skin: 1);
        ConeGuard guard = play.The<ConeGuard>();
        // The hero comes from the left, so a guard who faces right is taken from behind. The test
        // goes on only once the special skin has seized him.
        play.Until(() => guard.FacesRight == fromBehind).CastAtAngle(0).Until(() => guard.enemyState == EnemyState.HitSkind);
        play.Until(() => guard.IsDead || play.IsDecided);
        // One flag checks both ends: from behind the guard dies and play goes on, from the front
        // he lives and the mission is lost.
        Assert.Equal((outcome, fromBehind), (play.Game.state, guard.IsDead));
    }

    [Fact]
    public void A_hero_seen_during_his_special_strike_never_lands_the_blow()
    {
        using var play = Mission(_ => { }, skin: 1, wardenAt: new(1, 0));
        BossEventController warden = play.The<BossEventController>();
        play.Until(() => warden.FacesRight).CastAtAngle(0).Until(() => play.Hero.IsStriking);
        // Declares the loss directly in mid-strike, so the timing does not depend on anyone's
        // view.
        play.Game.SetUpLoseModeEvent();
        play.Until(() => play.Screens.losePanelEventController.IsLive);
        // The warden lives and still counts, and the time scale is back to 1.
        Assert.Equal((false, 1, 1f), (warden.IsDead, play.Game.totalEnemy, Time.Scale));
    }

    [Theory]
    [MemberData(nameof(Missions))]
    public void Standing_at_the_start_is_safe_and_a_straight_flight_wins_no_mission_after_the_first(int mission)
    {
        using var play = Play.Level(mission, GameMode.Event);
        // Thirty seconds of waiting gives the patrols and cameras time to move about without
        // finding him.
        Assert.False(play.Within(30, () => play.IsDecided));
        // Either a loss or continued play is accepted here; only a win would mean that the mission
        // has a shortcut.
        if (mission > 1)
            Assert.NotEqual(GameState.Win, play.Cast(play.Game.enemyList[0].Position).Wait(4).Game.state);
    }
}
