namespace Tautline.Game;

/// <summary>A shot from Zoru's horn, whose burst calls for the next.</summary>
public sealed class Boos_4BulletController() : BossOrb(flightRadius: 0.4f, BurstRadius)
{
    public const float BurstRadius = 1;

    private const float Pace = 2;

    public void SetUpOn_Shoot(Vector2 directionPlayer) => Launch(Position, directionPlayer * Pace);

    protected override void Burst() => SoundManager.Instance.PlaySound(SoundList.ZoruBulletBlast);

    protected override void Faded()
    {
        Object.Destroy();
        GameEvent.OnShoot.Raise();
    }
}
