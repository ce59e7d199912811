namespace Tautline.Tests.MainRoad;

public sealed class FlightTests
{
    /// <summary>How far a released flight goes in a tick: the thread answers to the distance left at the tick before.</summary>
    private const float FlightStep = 8f / 60;

    [Theory]
    [InlineData(2.5f, 3, 2.34f, 3, CharacterClingState.Right)]
    [InlineData(-2.5f, 3, -2.34f, 3, CharacterClingState.Left)]
    [InlineData(0, 8, 0, 7.6f, CharacterClingState.Up)]
    [InlineData(2.5f, 7.9f, 2.34f, 7.7f, CharacterClingState.Right)]
    [InlineData(2.45f, 0, 2.2f, 0.4f, CharacterClingState.Down)]
    [InlineData(-2.5f, 6.35f, -2.34f, 6.1f, CharacterClingState.Left)]

    // Into the corner of the ledge's underside and the wall that it stands against: the thread stops at the ledge, since no
    // seam between them is open to it, and he hangs as far from the wall as from any corner.
    [InlineData(-2.5f, 6.42f, -2.2f, 6, CharacterClingState.Up)]

    // The same where the ledge juts from a pillar that is a platform too, standing on the floor, and under a gate that runs
    // on to the wall.
    [InlineData(1.186f, 3.1f, 0.9f, 2.7f, CharacterClingState.Up, "pillar")]
    [InlineData(2.49f, 2.7f, 2.2f, 2.3f, CharacterClingState.Up, "gate")]
    public void A_flight_ends_clear_of_the_wall_and_of_every_corner(
        float aimX, float aimY, float x, float y, CharacterClingState side, string room = "")
    {
        using var play = Play.Arena(arena =>
        {
            arena.Hero = ("Hero", new(0, 0));
            arena.Bystander();
            if (room == "pillar")
            {
                arena.Add("Platform", new Bounds(new(1.2f, 0), new(1.6f, 5)));
                arena.Ledge(0.6f, 1.2f, 3.5f);
            }
            else if (room == "gate")
            {
                arena.Add("Gate", new Bounds(new(1.5f, 2.7f), new(2.5f, 3.1f)));
            }
        });
        play.Cast(new(aimX, aimY)).UntilLanded();
        Assert.Equal(x, play.Hero.Position.X, 0.02f);
        Assert.Equal(y, play.Hero.Position.Y, 0.02f);
        Assert.Equal(side, play.Hero.characterClingState);
    }

    [Theory]

    // A block 1.2 thick, a tenth from the wall: the thread goes up the gap and meets the wall level with the block's upper
    // half, so that the end, a cling's width from the wall, lies in the block, and on its way down out of the upper half
    // comes into the lower one.
    [InlineData(2, 3.2f, 2.2f, 2.5f, 2.68f, 2.34f, 1.7f, CharacterClingState.Right)]

    // A block hung a tenth from the wall: the thread goes into the gap at its free corner and meets its side from below,
    // and a cling's width from that side lies inside the outer wall, whose length runs out of the field.
    [InlineData(1.5f, 2, 2.2f, 2.39f, 1.5f, 2.34f, 1.2f, CharacterClingState.Right)]

    // A block a tenth above the floor: the thread goes into the gap at its free corner and meets its underside from the
    // end, and a cling's width below that lies inside the floor.
    [InlineData(0.1f, 0.5f, 0.5f, 1.5f, 0.113f, 1.2f, 0.4f, CharacterClingState.Down)]
    public void A_thread_through_a_gap_narrower_than_the_hero_leaves_him_clear_of_the_block_beside_it(
        float bottom, float top, float heroX, float aimX, float aimY, float x, float y, CharacterClingState side)
    {
        using var play = Play.Arena(arena =>
        {
            arena.Hero = ("Hero", new(heroX, 0));
            arena.Bystander();
            arena.Add("Platform", new Bounds(new(1.5f, bottom), new(2.4f, top)));
        });
        play.Cast(new(aimX, aimY)).UntilLanded();
        Assert.Equal(side, play.Hero.characterClingState);
        Assert.Equal(new Vector2(x, y), play.Hero.Position, (a, b) => Vector2.Distance(a, b) < 0.02f);
        Assert.Null(Cast.Line(play.Hero.Position, play.Hero.Position, Layers.Walls));
    }

    [Fact]
    public void Holding_slows_time_and_a_drag_aims_from_where_it_began()
    {
        using var play = Play.Arena(arena => arena.Bystander());
        SceneObject arrow = play.Hero.touchMoveController.arrowLineController.spriteArrow;
        play.Hold(new(0, -600)).Drag(new(200, -400));
        Assert.Equal((0.2f, true), (Time.Scale, arrow.ActiveInHierarchy));
        Assert.Equal(45, arrow.Right.Angle(), 0.1f);

        Vector2 start = play.Hero.Position;
        play.Release();
        Assert.Equal((1, false), (Time.Scale, arrow.ActiveInHierarchy));
        play.Wait(0.25f);
        Assert.Equal(2, Vector2.Distance(start, play.Hero.Position), 0.01f);
        Assert.Equal(45, (play.Hero.Position - start).Angle(), 5f);
    }

    [Fact]
    public void The_thread_shows_on_the_way_to_a_ceiling_but_for_the_last_unit_and_never_on_the_way_down_to_the_floor()
    {
        using var play = Play.Arena(arena =>
        {
            arena.Hero = ("Hero", new(0, 0));
            arena.Bystander();
        });
        DrawPlayerController thread = play.Hero.touchMoveController.drawPlayerController;
        List<(float Left, float Line, float Blob)> flight = [];
        play.Ticked += () =>
        {
            if (play.Hero.IsFlying)
            {
                float left = Vector2.Distance(play.Hero.Position, play.Hero.touchMoveController.pointClone.Position);
                flight.Add((left, thread.line.Alpha, thread.silkBlob.Alpha));
            }
        };

        play.Cast(new(0, 8)).UntilLanded();
        Assert.Equal([(1, 1)], flight.Where(moment => moment.Left >= 1).Select(moment => (moment.Line, moment.Blob)).Distinct());
        Assert.Equal(
            [(0, 0)], flight.Where(moment => moment.Left < 1 - FlightStep).Select(moment => (moment.Line, moment.Blob)).Distinct());

        play.Cast(new(2.5f, 3)).UntilLanded();
        flight.Clear();
        play.Cast(new(0.5f, 0)).UntilLanded();
        Assert.Equal(CharacterClingState.Down, play.Hero.characterClingState);
        Assert.Equal([(0, 0)], flight.Select(moment => (moment.Line, moment.Blob)).Distinct());
    }

    /// <param name="floor">The height of his footing: the outer floor, or the top of a platform far wider than thick.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_cast_at_the_floor_he_stands_on_makes_him_run_along_it(float floor)
    {
        using var play = Play.Arena(arena =>
        {
            arena.Bystander();
            arena.Hero = ("Hero", new(-1.5f, floor));
            if (floor > 0)
                arena.Ledge(-2, 1.5f, floor);
        });
        play.Cast(new(1, floor));
        Assert.StartsWith("run_", play.Hero.skeleton.Current!.Animation.Name);
        Assert.Equal(0, play.Hero.touchMoveController.drawPlayerController.line.Alpha);
    }

    [Theory]
    [InlineData(1, 0.4f, "fly_left", CharacterClingState.Left)]
    [InlineData(-2.2f, -0.4f, "fly_right", CharacterClingState.Right)]
    public void After_a_run_along_the_floor_a_flight_to_the_side_of_a_platform_plays_a_flight(
        float runTo, float sideX, string flight, CharacterClingState side)
    {
        using var play = Play.Arena(arena =>
        {
            arena.Bystander();
            arena.Add("Platform", new Bounds(new(-0.4f, 3), new(0.4f, 4.5f)));
        });
        play.Cast(new(runTo, 0));
        Assert.StartsWith("run_", play.Hero.skeleton.Current!.Animation.Name);
        play.UntilLanded().Cast(new(sideX, 3.75f));
        Vector2 start = play.Hero.Position;
        var played = new HashSet<string>();
        play.Until(
            () =>
            {
                if (play.Hero.IsFlying)
                    played.Add(play.Hero.skeleton.Current!.Animation.Name);
                return play.Hero.characterState == CharacterState.ClingWall;
            },
            seconds: 2);
        Assert.Equal([flight], played);
        Assert.InRange(Vector2.Distance(start, play.Hero.Position), 3, 4);
        Assert.Equal(side, play.Hero.characterClingState);
    }

    [Fact]
    public void A_touch_that_begins_on_a_button_never_casts()
    {
        using var play = Play.Arena(arena => arena.Bystander());
        Vector2 start = play.Hero.Position;
        play.Hold(play.Screens.playingPanelController.btnSetting.Position).Drag(new(300, 300));
        Assert.Equal(1, Time.Scale);
        play.Release().Click("Settings").Wait(0.5f).Tap(new(400, 800)).Click("BACK").Wait(0.5f);
        Assert.Equal(start, play.Hero.Position);
    }

    [Fact]
    public void A_win_in_the_middle_of_a_touch_leaves_time_running()
    {
        using var play = Play.Arena(arena => arena.Add("Dummy", new Vector2(0, 0)));
        play.CastAtAngle(0).Hold(new(0, 400)).Until(() => play.IsDecided).Drag(new(100, 500)).Tick();
        Assert.Equal((1, false), (Time.Scale, play.Hero.touchMoveController.IsAiming));
        play.Until(() => play.Hero.characterState == CharacterState.ClingWall, seconds: 1);
    }
}
