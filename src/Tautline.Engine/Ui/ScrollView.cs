namespace Tautline.Engine.Ui;

/// <summary>
/// A window onto taller content, moved by dragging or by the wheel. The content's position is how far it has scrolled.
/// </summary>
public sealed class ScrollView : Component
{
    private const float GlidePerNotch = 22;
    private const float GlideKept = 0.88f;

    private float glide;
    private long lastDragFrame;

    /// <summary>
    /// A child anchored to the top, whose own children hang below its position, as a <see cref="Layout"/> puts them.
    /// </summary>
    public required UiRect Content { get; set; }

    /// <summary>The gap kept above and below the content.</summary>
    public float Padding { get; init; }

    internal bool CanScroll => Travel > 0;

    private UiRect Window => field ??= Object.Require<UiRect>();

    private float Travel => MathF.Max(0, Content.Size.Y + (2 * Padding) - Window.Size.Y);

    internal void Drag(float distance)
    {
        lastDragFrame = Time.Frame;
        glide = distance;
        MoveBy(distance);
    }

    internal void Turn(float notches) => glide -= notches * GlidePerNotch;

    protected override void OnCreate() => (Window.BlocksPointer, Window.ClipsChildren) = (true, true);

    protected internal override void LateUpdate()
    {
        if (lastDragFrame == Time.Frame)
            return;
        MoveBy(glide);
        glide = MathF.Abs(glide) < 0.1f ? 0 : glide * GlideKept;
    }

    private void MoveBy(float distance)
    {
        float y = Math.Clamp(Content.AnchoredY + distance, -Padding, Travel - Padding);
        if (y != Content.AnchoredY)
            Content.AnchoredY = y;
    }
}
