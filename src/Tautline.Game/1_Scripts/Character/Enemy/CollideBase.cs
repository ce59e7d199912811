namespace Tautline.Game;

/// <summary>Hurts the hero by touching him.</summary>
public class CollideBase : Component
{
    /// <summary>
    /// True for what was set loose before play began. It flies and bursts as any other, since the level goes on behind the
    /// home screen, but it stays harmless for the rest of its life, also where it comes down after the tap.
    /// </summary>
    private bool isHarmless;

    /// <summary>Called as the thing is thrown or sets off: whether it may ever hurt is settled then.</summary>
    protected void SetLoose() => isHarmless = GameManager.instance.IsBeforePlay;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Hero && !isHarmless)
            other.Object.Require<CharacterBase>().GetHit(0, other.ClosestPoint(Position));
    }
}
