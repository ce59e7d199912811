/*
 * Checks where the camera looks at the start, on a win and on a loss. Each test plays up to the
 * event, notes the camera's position or size, and compares it again after a set time, with exact
 * equality where the camera must have come to rest.
 */
namespace Tautline.Tests.MainRoad;

public sealed class CameraTests
{
    /// <summary>How far the shake of a loss may carry the camera, and how long it lasts.</summary>
    private const float ShakeStrength = 0.2f;
    private const float ShakeSeconds = 1;

    [Fact]
    public void On_the_first_level_the_camera_looks_higher_and_waits_while_the_hero_is_above_that()
    {
        using var play = Play.Home(Road.At(1)).Wait(2);
        CameraController camera = play.The<CameraController>();
        Assert.Equal(3.6f, camera.movePosition.Y, 0.001f);
        Assert.Equal(3.6f, camera.Position.Y, 0.01f);

        play.Start().CastAtAngle(90).UntilLanded();
        float held = camera.Position.Y;
        Assert.True(play.Hero.Position.Y > 3.6f && held < play.Hero.Position.Y);
        // No tolerance here: even a slow drift after the hero, who is above the view's middle,
        // would fail.
        Assert.Equal(held, play.Wait(1).The<CameraController>().Position.Y);
    }

    [Fact]
    public void A_win_closes_in_on_the_landing_place_once()
    {
        using var play = Play.Home(Road.At(2));
        Camera camera = play.Game._camera;
        camera.Size = 4;
        play.Win().Wait(0.5f);
        // Half a second in, the view has closed about a quarter of the way from 4 to 2. An even
        // pace that ended by 1.1 s would already be near 3.1, so the move starts gently.
        Assert.InRange(camera.Size, 3.4f, 3.6f);

        play.Wait(0.6f);
        Assert.Equal(2, camera.Size);
        Assert.Equal(play.Hero.touchMoveController.pointClone.Position, camera.Position);
    }

    [Fact]
    public void From_a_loss_on_the_camera_stands_still_while_the_body_falls()
    {
        using var play = Play.Arena(arena =>
        {
            arena.Hero = ("Hero", new(0, 0));
            // The saw hangs on the straight path from 0 to 8, so the flight ends in a loss in
            // mid-air, with room to fall.
            arena.Add("Saw", new Vector2(0, 4.5f));
            arena.Bystander();
        });
        CameraController camera = play.The<CameraController>();
        play.Cast(new(0, 8)).Until(() => play.Game.state == GameState.Lose);
        (float lost, float heroAtLoss) = (camera.Position.Y, play.Hero.Position.Y);
        List<float> shaken = [];
        play.Ticked += () => shaken.Add(camera.Position.Y);
        // The extra 0.2 s lets the shake end before the resting height is compared.
        play.Wait(ShakeSeconds + 0.2f);
        // The body must drop at least one unit, or a camera that still followed it could pass
        // unnoticed.
        Assert.InRange(heroAtLoss - play.Hero.Position.Y, 1, float.PositiveInfinity);
        Assert.All(shaken, y => Assert.InRange(y, lost - ShakeStrength, lost + ShakeStrength));
        Assert.Equal(lost, camera.Position.Y);
        Assert.Equal(lost, play.Wait(1).The<CameraController>().Position.Y);
    }
}
