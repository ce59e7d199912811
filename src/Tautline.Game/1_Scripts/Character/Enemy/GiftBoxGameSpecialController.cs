/*
 * Opens the box on touch, with its collider off at once so that it cannot be collected again while
 * it shrinks, and destroys the object when the shrinking ends.
 */
namespace Tautline.Game;

/// <summary>A number that the hero gets for nothing but touching it.</summary>
public sealed class GiftBoxGameSpecialController : Component
{
    private const float ShrinkSeconds = 0.7f;
    private const float SparkleDelay = 0.15f;
    private const float SparkleShrinkSeconds = 0.55f;

    public required int health;
    public required Collider collider2D_;
    public required Skeleton box;
    public required SceneObject plate;
    public required SceneObject fx;

    public void GetHitDame()
    {
        SoundManager.Instance.PlaySound(SoundList.EarnGif);
        collider2D_.Enabled = false;
        plate.SetActive(false);
        fx.SetActive(true);
        box.Play("open");
        box.Object.TweenScale(0, ShrinkSeconds).OnComplete(Object.Destroy);
        // Starting at 0.15 s and lasting 0.55 s, the sparkle vanishes at 0.7 s, together with the
        // box.
        this.DelayedCall(SparkleDelay, () => fx.TweenScale(0, SparkleShrinkSeconds));
    }
}
