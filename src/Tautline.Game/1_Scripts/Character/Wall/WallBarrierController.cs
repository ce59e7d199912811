namespace Tautline.Game;

/// <summary>The switch of a gate, which the hero opens and closes by touching it.</summary>
public sealed class WallBarrierController : Component
{
    public SceneObject barrier = null!;
    public required SpriteRenderer btnBarrier;

    /// <summary>The switch of a closed gate, then of an open one.</summary>
    public required Sprite[] spriteBt;

    /// <summary>A hint that goes at the first touch.</summary>
    public SceneObject? objectOff;
    public LazeController? lazeController;

    private int index;

    public void SetUpBarrier(int type, bool on)
    {
        btnBarrier.Sprite = spriteBt[type];
        barrier.SetActive(on);
        objectOff?.Destroy();
    }

    protected override void OnEnable()
    {
        btnBarrier.Sprite = spriteBt[0];
        if (barrier.Exists())
            barrier.SetActive(true);
        index = 0;
        Object.Require<Collider>().Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Hero)
            return;
        SoundManager.Instance.PlaySound(SoundList.CloseTheDoor);
        bool opens = index++ % 2 == 0;
        SetUpBarrier(opens ? 1 : 0, on: !opens);
        lazeController?.AutoShoot();
    }
}
