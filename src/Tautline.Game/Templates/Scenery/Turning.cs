/*
 * Advances its object's angle by speed times frame time; the remainder keeps it within one turn.
 */
namespace Tautline.Game.Templates;

/// <summary>Keeps an ornament turning.</summary>
internal sealed class Turning(float degreesPerSecond) : Component
{
    protected override void Update() => Object.LocalRotation = (Object.LocalRotation + (degreesPerSecond * Time.Delta)) % 360;
}
