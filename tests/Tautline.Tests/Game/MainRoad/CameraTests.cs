namespace Tautline.Tests.MainRoad;

public sealed class CameraTests
{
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
        Assert.Equal(held, play.Wait(1).The<CameraController>().Position.Y);
    }

    [Fact]
    public void A_win_closes_in_on_the_landing_place_once()
    {
        using var play = Play.Home(Road.At(2));
        Camera camera = play.Game._camera;
        camera.Size = 4;
        play.Win().Wait(0.5f);
        Assert.InRange(camera.Size, 3.4f, 3.6f);

        play.Wait(0.6f);
        Assert.Equal(2, camera.Size);
        Assert.Equal(play.Hero.touchMoveController.pointClone.Position, camera.Position);
    }
}
