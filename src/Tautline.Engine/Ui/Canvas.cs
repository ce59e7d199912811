namespace Tautline.Engine.Ui;

/// <summary>Draws everything below it in hierarchy order: over the whole screen, or as one item of the world.</summary>
public sealed class Canvas : Renderer
{
    /// <summary>True for a bar or a number that stands in the world; scale its object to turn pixels into units.</summary>
    public bool InWorld { get; init; }

    protected internal override void Draw(Painter painter) => DrawBranch(painter, Object);

    /// <summary>The foremost widget that takes the pointer at this point.</summary>
    internal UiRect? HitTest(Vector2 point) => HitTest(Object, point);

    private static UiRect? HitTest(SceneObject node, Vector2 point)
    {
        UiRect? rect = node.Get<UiRect>();
        if (!node.ActiveInHierarchy || (rect is { ClipsChildren: true } && !rect.Contains(point)))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }

        return rect is { BlocksPointer: true } && rect.Contains(point) ? rect : null;
    }

    private static void DrawBranch(Painter painter, SceneObject node)
    {
        if (!node.ActiveInHierarchy || node.Scale == 0)
            return;
        UiRect? rect = node.Get<UiRect>();
        float outerOpacity = painter.Opacity;
        painter.Opacity *= rect?.Alpha ?? 1;
        foreach (Component component in node.Components)
        {
            if (component is Renderer { IsLive: true } renderer and not Canvas)
                renderer.Draw(painter);
        }

        if (rect is { ClipsChildren: true })
            painter.PushClip(node.ToWorld, rect.Area);
        for (int i = 0; i < node.Children.Count; i++)
            DrawBranch(painter, node.Children[i]);
        if (rect is { ClipsChildren: true })
            painter.PopClip();
        painter.Opacity = outerOpacity;
    }
}
