namespace Tautline.Game;

/// <summary>
/// A plate over a figure that slides down, when the figure stands so high that the plate would go under the header, and aside,
/// when it would go under the buttons at the left.
/// </summary>
public sealed class KeptBelowHeader : Component
{
    /// <summary>How far down from the top of the screen the header and its strip of pips reach.</summary>
    private const float HeaderDepth = 230;

    /// <summary>How far down the larger pips of the bosses reach, which hang below the others.</summary>
    private const float BossStripDepth = 370;

    /// <summary>How far down the column of round buttons at the left reaches, and how far in from the left edge.</summary>
    private static readonly Vector2 Buttons = new(170, 380);

    /// <summary>The size of the plate, on the same canvas.</summary>
    public Vector2 size = new(150, 100);

    /// <summary>True for what belongs to a boss, whose pips hang lower.</summary>
    public bool belowBossStrip;

    /// <summary>
    /// How far, in world units, the plate comes down at most: its figure's height and its own, so that the plates of those who are
    /// out of sight above do not crowd in.
    /// </summary>
    public float mostSlide = 2;

    private Vector2 rest;

    protected override void OnCreate() => rest = Object.LocalPosition;

    protected override void LateUpdate()
    {
        Object.LocalPosition = rest;
        if (Camera.Main is not { } camera)
            return;
        float unitsPerPixel = 2 * camera.Size / Screen.Height;
        float top = camera.Position.Y + camera.Size;
        float depth = belowBossStrip ? BossStripDepth : HeaderDepth;
        float highest = top - ((depth + (size.Y / 2)) * unitsPerPixel);
        if (Position.Y > highest + mostSlide)
            return;
        if (Position.Y > highest)
            Position = Position with { Y = highest };

        // Beside the buttons, rather than under them.
        float left = camera.WorldToScreen(Position).X - (size.X / 2) + (Screen.Width / 2);
        bool besideButtons = Position.Y + (size.Y / 2 * unitsPerPixel) > top - (Buttons.Y * unitsPerPixel);
        if (besideButtons && left < Buttons.X)
            Position += new Vector2((Buttons.X - left) * unitsPerPixel, 0);
    }
}
