namespace Tautline.Game;

/// <summary>
/// A plate over a figure that slides down, when the figure stands so high that the plate would go under the header, and aside,
/// when it would go under the buttons at the left.
/// </summary>
public sealed class KeptBelowHeader : Component
{
    /// <summary>
    /// How far, in world units, the plate comes down at most: a figure's height and a plate's, so that the plates of those who are
    /// out of sight above do not crowd in.
    /// </summary>
    private const float MostSlide = 2;

    /// <summary>The size of the plate, on the same canvas.</summary>
    public Vector2 size = new(150, 100);

    private Vector2 rest;

    protected override void OnCreate() => rest = Object.LocalPosition;

    protected override void LateUpdate()
    {
        Object.LocalPosition = rest;
        if (Camera.Main is not { } camera)
            return;
        float unitsPerPixel = camera.UnitsPerPixel;
        float top = camera.Position.Y + camera.Size;
        float highest = top - ((TopOfScreen.HeaderDepth + (size.Y / 2)) * unitsPerPixel);
        if (Position.Y > highest + MostSlide)
            return;
        if (Position.Y > highest)
            Position = Position with { Y = highest };

        // Beside the buttons, rather than under them.
        Vector2 buttons = TopOfScreen.Buttons;
        float left = camera.WorldToScreen(Position).X - (size.X / 2) + (Screen.Width / 2);
        bool besideButtons = Position.Y + (size.Y / 2 * unitsPerPixel) > top - (buttons.Y * unitsPerPixel);
        if (besideButtons && left < buttons.X)
            Position += new Vector2((buttons.X - left) * unitsPerPixel, 0);
    }
}
