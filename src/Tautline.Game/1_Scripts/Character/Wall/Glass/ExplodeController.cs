namespace Tautline.Game;

/// <summary>Scatters the loose pieces of something broken.</summary>
public sealed class ExplodeController : Component
{
    /// <summary><paramref name="force"/> is both the reach of the push and the least that a piece gets of it.</summary>
    public void Explode(Vector2 explosionDirection, float force)
    {
        foreach (Collider piece in Cast.OverlapCircle(Position, force, LayerMask.Of(Layers.Debris)))
            piece.Object.Get<RigidBody>()?.AddImpulse(explosionDirection.Normalized() * Rng.Range(force, 2 * force));
    }
}
