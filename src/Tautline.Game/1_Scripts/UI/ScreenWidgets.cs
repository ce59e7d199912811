namespace Tautline.Game;

/// <summary>
/// The rectangles that the widgets of the open home and playing screens draw over the level at this moment, on the 1080x1920
/// canvas: the level caption, the coin counter, the buttons, the strip of enemy pips and the boss badge along the top, and at
/// home the call to start and the tiles at the foot, each as drawn, and not a band across the whole width, so that what stands in
/// the world may use the room between them. An image counts whole however little of it is filled: the strip at home fills up
/// while the player looks, and would cover what stood in its empty part. For the same reason a widget that is still sliding in is
/// measured where it comes to rest.
/// </summary>
public sealed class ScreenWidgets
{
    private readonly List<Bounds> drawn = [];
    private readonly List<Bounds> menu = [];

    /// <summary>Measures them afresh: they slide in, and the pips come and go.</summary>
    public void Measure()
    {
        drawn.Clear();
        menu.Clear();
        if (!CanvasManager.instance.Exists())
            return;
        Gather(CanvasManager.instance.homePanelController);
        Gather(CanvasManager.instance.playingPanelController);
        foreach (Bounds widget in menu)
            drawn.Add(widget);
    }

    /// <summary>Whether a rectangle of the canvas comes within the margin of any widget measured last.</summary>
    public bool Cover(in Bounds onCanvas, float margin) => Touch(drawn, onCanvas.Grown(margin));

    /// <summary>Whether a rectangle of the canvas lies in part behind the widgets at the foot of the screen, measured last.</summary>
    public bool InMenu(in Bounds onCanvas) => Touch(menu, onCanvas);

    private static bool Touch(List<Bounds> widgets, in Bounds rect)
    {
        foreach (Bounds widget in widgets)
        {
            if (widget.Touches(rect))
                return true;
        }

        return false;
    }

    private void Gather(PanelBaseController panel)
    {
        if (!panel.IsLive)
            return;
        AnimUi? slide = panel.Object.Get<AnimUi>();
        foreach (SceneObject widget in panel.Header)
            Gather(drawn, widget, new Vector2(0, slide?.StillToGo(widget) ?? 0));
        foreach (SceneObject widget in panel.Menu)
            Gather(menu, widget, default);
    }

    private static void Gather(List<Bounds> into, SceneObject item, Vector2 toRest)
    {
        if (!item.ActiveInHierarchy)
            return;
        Bounds? area = item.Get<Renderer>() switch
        {
            { Enabled: false } or { Alpha: <= 0 } => null,
            Image image => InCanvas(item, Bounds.Around(Vector2.Zero, image.Rect.Size)),
            Label { Text.Length: > 0 } label => InCanvas(item, label.Extent),
            Skeleton skeleton => skeleton.Measure(),
            _ => null,
        };
        if (area is { Size: { X: > 0, Y: > 0 } } found)
            into.Add(new Bounds(found.Min + toRest, found.Max + toRest));
        for (int i = 0; i < item.Children.Count; i++)
            Gather(into, item.Children[i], toRest);
    }

    /// <summary>The upright box round a rectangle of an object's own space, on the canvas.</summary>
    private static Bounds InCanvas(SceneObject owner, in Bounds local)
    {
        Matrix3x2 toCanvas = owner.ToWorld;
        Vector2 a = Vector2.Transform(local.Min, toCanvas);
        Vector2 b = Vector2.Transform(local.Max, toCanvas);
        Vector2 c = Vector2.Transform(new Vector2(local.Min.X, local.Max.Y), toCanvas);
        Vector2 d = Vector2.Transform(new Vector2(local.Max.X, local.Min.Y), toCanvas);
        return new Bounds(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
