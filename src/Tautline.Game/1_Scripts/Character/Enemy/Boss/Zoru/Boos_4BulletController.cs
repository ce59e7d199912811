namespace Tautline.Game;

/// <summary>A shot from Zoru's horn, whose burst calls for the next.</summary>
public sealed class Boos_4BulletController() : BossOrb(pace: 2, flightRadius: 0.4f, BurstRadius)
{
    public const float BurstRadius = 1;

    public void SetUpOn_Shoot(Vector2 direction) => Launch(Position, direction);

    protected override void Burst()
    {
        // The gun fires behind the home screen too, where it must not be heard.
        if (GameManager.instance.state != GameState.Free)
            SoundManager.Instance.PlaySound(SoundList.ZoruBulletBlast);
    }

    protected override void Faded()
    {
        Object.Destroy();
        GameEvent.OnShoot.Raise();
    }
}
