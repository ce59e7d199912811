namespace Tautline.Game;

/// <summary>Hurts the hero by touching him.</summary>
public class CollideBase : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Hero)
            other.Object.Require<CharacterBase>().GetHit(0, other.ClosestPoint(Position));
    }
}
