namespace Tautline.Game;

/// <summary>Glass, a box or a bridge, which falls to pieces when the hero flies through it.</summary>
public sealed class ExplosionController : Component
{
    /// <summary>The <see cref="type"/> of something that stands, whose pieces fly sideways.</summary>
    public const string Upright = "doc";

    private const float ReAimDelay = 0.02f;
    private const float DebrisSeconds = 2;

    /// <summary>The whole picture, and the pieces.</summary>
    public required SceneObject gr;
    public required SceneObject listobject;
    public required ExplodeController[] explodeControllers;
    public required string type;
    public required ExplosionType ThisType;

    /// <summary>The way the pieces fly before it is mirrored, and the least that pushes them.</summary>
    public required Vector2 force;
    public required float forcer;

    private Box3DController? box3DController;

    protected override void Start()
    {
        listobject.SetActive(false);
        gr.SetActive(true);
        box3DController = Object.Get<Box3DController>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        GameMode mode = GameManager.instance.modeGame;
        if (other.Tag != Tags.Hero && mode == GameMode.None)
            return;

        // Outside the duel, the hero's own break also switches the box off, and lets his thread look again past glass.
        if (other.Tag == Tags.Hero && mode != GameMode.PvP)
        {
            Object.Require<Collider>().Enabled = false;
            if (ThisType == ExplosionType.Glass)
                this.DelayedCall(ReAimDelay, other.Object.Require<CharacterBase>().touchMoveController.CkeckDisWallIceOrWood);
        }

        (string sound, int variants) = ThisType switch
        {
            ExplosionType.Glass => (SoundList.GlassBrocken, SoundList.GlassBrockenCount),
            ExplosionType.Wooden_Box => (SoundList.Wood_Crash, SoundList.Wood_CrashCount),
            _ => (SoundList.Wooden_Bridge_Break, SoundList.Wooden_Bridge_BreakCount),
        };
        SoundManager.Instance.PlayVariant(sound, variants);

        Object.Layer = Layers.Default;
        gr.SetActive(false);
        if (box3DController?.box3D is { } box && box.Exists())
            box.SetActive(false);
        listobject.SetActive(true);
        foreach (ExplodeController pieces in explodeControllers)
            pieces.Explode(force * AwayFrom(other.Position), forcer);
        Object.Destroy(DebrisSeconds);
    }

    private Vector2 AwayFrom(Vector2 blow) =>
        type == Upright ? new(blow.X > Position.X ? -1 : 1, 1) : new(1, blow.Y > Position.Y ? -1 : 1);
}
