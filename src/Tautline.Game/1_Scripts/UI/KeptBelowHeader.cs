namespace Tautline.Game;

/// <summary>
/// A plate over a figure that slides down, when the figure stands so high that the plate would go under the header.
/// </summary>
public sealed class KeptBelowHeader : Component
{
    /// <summary>How far down from the top of the screen the header, its buttons and its strip of pips reach.</summary>
    private const float HeaderDepth = 230;

    /// <summary>
    /// How far, in world units, the plate comes down at most: a figure's height and a plate's, so that the plates of those who are
    /// out of sight above do not crowd in.
    /// </summary>
    private const float MostSlide = 2;

    /// <summary>Half the height of the plate, on the same canvas.</summary>
    public float halfHeight = 50;

    private Vector2 rest;

    protected override void OnCreate() => rest = Object.LocalPosition;

    protected override void LateUpdate()
    {
        Object.LocalPosition = rest;
        if (Camera.Main is not { } camera)
            return;
        float unitsPerPixel = 2 * camera.Size / Screen.Height;
        float highest = camera.Position.Y + camera.Size - ((HeaderDepth + halfHeight) * unitsPerPixel);
        if (Position.Y > highest && Position.Y < highest + MostSlide)
            Position = Position with { Y = highest };
    }
}
