namespace Tautline.Game;

/// <summary>How far the widgets at the top of the home and playing screens reach, on the 1080x1920 canvas.</summary>
public static class TopOfScreen
{
    /// <summary>How far down from the top of the screen the header and its strip of pips reach.</summary>
    public const float HeaderDepth = 230;

    /// <summary>How far down the boss strip and the larger pips of the bosses reach, which hang below the others.</summary>
    public const float BossStripDepth = 370;

    /// <summary>How far in from the left edge, and how far down, the column of round buttons at the left reaches.</summary>
    public static readonly Vector2 Buttons = new(170, 380);

    /// <summary>Whether a rectangle of the world lies under the header down to the given depth, or under the buttons.</summary>
    public static bool Covers(Camera camera, float depth, in Bounds rect)
    {
        float unitsPerPixel = camera.UnitsPerPixel;
        Vector2 topLeft = camera.Position + (new Vector2(-Screen.Width, Screen.Height) / 2 * unitsPerPixel);
        bool underHeader = rect.Max.Y > topLeft.Y - (depth * unitsPerPixel);
        bool underButtons = rect.Max.Y > topLeft.Y - (Buttons.Y * unitsPerPixel) && rect.Min.X < topLeft.X + (Buttons.X * unitsPerPixel);
        return underHeader || underButtons;
    }
}
