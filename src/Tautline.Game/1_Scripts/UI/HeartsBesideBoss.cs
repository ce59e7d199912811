namespace Tautline.Game;

/// <summary>
/// A boss's hearts, which stand above him where there is room below the header and the boss strip; where there is not, they stand
/// beside him, on the side towards the middle of the view if it has room, and failing both, under his feet, and never higher than
/// the strip's lower edge. They never cover him.
/// </summary>
public sealed class HeartsBesideBoss : Component
{
    /// <summary>Between the hearts and the figure, in world units.</summary>
    private const float Gap = 0.05f;

    /// <summary>The size of the hearts with their charge bar, on the canvas.</summary>
    public Vector2 size;

    /// <summary>The rectangle that the boss fills in any of his poses, from his middle, when he faces right.</summary>
    public Bounds reach;

    public required Figure boss;

    private Vector2 rest;

    protected override void OnCreate() => rest = Object.LocalPosition;

    protected override void LateUpdate()
    {
        Object.LocalPosition = rest;
        if (Camera.Main is not { } camera)
            return;
        float unitsPerPixel = camera.UnitsPerPixel;
        Vector2 half = size / 2 * unitsPerPixel;
        Vector2 viewHalf = Screen.Size / 2 * unitsPerPixel;

        // Out of sight above, they wait for the camera to climb to them.
        if (Position.Y - half.Y > camera.Position.Y + viewHalf.Y || IsClear(Position))
            return;

        // His weapon reaches farther forward than his back does.
        (float left, float right) = boss.FacesRight ? (-reach.Min.X, reach.Max.X) : (reach.Max.X, -reach.Min.X);
        Vector2 middle = boss.Position;
        // The highest that they clear the boss strip and the buttons, by a pixel.
        float deepest = MathF.Max(TopOfScreen.BossStripDepth, TopOfScreen.Buttons.Y) + 1;
        float highest = camera.Position.Y + viewHalf.Y - (deepest * unitsPerPixel) - half.Y;
        float inwards = camera.Position.X >= middle.X ? 1 : -1;
        foreach (float side in (ReadOnlySpan<float>)[inwards, -inwards])
        {
            float aside = (side > 0 ? right : left) + Gap + half.X;
            var beside = new Vector2(middle.X + (side * aside), MathF.Min(Position.Y, highest));
            if (MathF.Abs(beside.X - camera.Position.X) + half.X <= viewHalf.X && IsClear(beside))
            {
                Position = beside;
                return;
            }
        }

        Position = Position with { Y = MathF.Min(middle.Y + reach.Min.Y - Gap - half.Y, highest) };

        bool IsClear(Vector2 at) => !TopOfScreen.Covers(camera, TopOfScreen.BossStripDepth, Bounds.Around(at, 2 * half));
    }
}
