namespace Tautline.Engine.Drawing;

/// <summary>The bands of the world, back to front.</summary>
public enum SortingLayer
{
    Backdrop = -2,
    Scenery = -1,
    Default = 0,
    Props,
    Walls,
    Enemies,
    Hero,
    Effects,
    Overlay,
}

/// <summary>
/// Something that is drawn: by the cameras in sorting order, or, below a <see cref="Canvas"/>, in hierarchy order.
/// </summary>
public abstract class Renderer : Component
{
    private Stage? stage;

    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color with { Alpha = value };
    }

    protected internal abstract void Draw(Painter painter);

    protected override void OnEnable()
    {
        if (Object.Parent?.GetInParents<Canvas>() is not null)
            return;
        stage = World.Current.Stage;
        stage.Add(this);
    }

    protected override void OnDisable()
    {
        stage?.Remove(this);
        stage = null;
    }
}
