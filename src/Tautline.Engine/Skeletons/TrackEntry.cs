namespace Tautline.Engine.Skeletons;

/// <summary>One playing of an animation on a skeleton.</summary>
public sealed class TrackEntry(Animation animation, bool loop)
{
    public Animation Animation => animation;

    public bool Loop => loop;

    /// <summary>The animation's nominal length, whatever the skeleton's speed.</summary>
    public float Duration => animation.Duration;

    public float Time { get; set; }

    internal int NextEvent { get; set; }

    internal bool Finished { get; set; }
}
