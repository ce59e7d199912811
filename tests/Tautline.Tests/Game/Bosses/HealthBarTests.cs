namespace Tautline.Tests.Bosses;

public sealed class HealthBarTests
{
    [Fact]
    public void A_bar_has_a_pip_for_every_started_heart_and_loses_them_from_the_last()
    {
        using var play = Play.Arena(arena => arena.Add("Zorar", new Vector2(1.5f, 0), ("health", 3), ("left", 0.5f)));
        CanvasHealthEnemyBase bar = play.The<CanvasHealthEnemyBase>();
        Assert.Equal(3, bar.listHealth.Count);

        bar.SetUpMinusHealth(2);
        bar.SetUpMinusHealth(2);
        play.Tick();
        Assert.Equal([true, true, false], bar.listHealth.Select(pip => pip.Exists()));

        foreach ((float health, int pips) in (ReadOnlySpan<(float, int)>)[(2.5f, 3), (0.5f, 1), (0, 0), (-1, 0)])
        {
            int before = bar.listHealth.Count;
            bar.SetUpHealth(health);
            Assert.Equal(pips, bar.listHealth.Count - before);
        }
    }
}
