namespace Tautline.Game;

/// <summary>A rocket, which flies on while it explodes.</summary>
public sealed class RocKetController() : Projectile(speed: 10)
{
    public AudioSource audioSource = null!;

    protected override bool StopsOnImpact => false;

    protected override void Impact()
    {
        base.Impact();
        SoundManager.Instance.PlayOwn(audioSource);
    }
}
