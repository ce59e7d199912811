namespace Tautline.Game;

/// <summary>
/// A plate over a figure that steps aside when it would go under the buttons at the left. It never comes down onto its figure: a
/// figure whose plate the header would hide needs a lower place in the map.
/// </summary>
public sealed class KeptBesideButtons : Component
{
    /// <summary>
    /// How far the plate steps aside at most, as a share of its width: with half, its near edge still stands over its figure's
    /// head, so that it reads as his and not a neighbour's.
    /// </summary>
    private const float MostAside = 0.5f;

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
        Vector2 buttons = TopOfScreen.Buttons;
        float left = camera.WorldToScreen(Position).X - (size.X / 2) + (Screen.Width / 2);
        bool besideButtons = Position.Y + (size.Y / 2 * unitsPerPixel) > top - (buttons.Y * unitsPerPixel);
        if (besideButtons && left < buttons.X)
            Position += new Vector2(MathF.Min(buttons.X - left, size.X * MostAside) * unitsPerPixel, 0);
    }
}
