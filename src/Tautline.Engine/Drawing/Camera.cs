namespace Tautline.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => World.Current.Stage.MainCamera;

    /// <summary>False for a camera that only a <see cref="CameraView"/> shows.</summary>
    public bool IsMain { get; init; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public LayerMask Sees { get; set; } = LayerMask.Everything;

    /// <summary>How much of the world one pixel of the screen spans.</summary>
    public float UnitsPerPixel => 2 * Size / Screen.Height;

    public Vector2 ScreenToWorld(Vector2 point) => Position + (point * UnitsPerPixel);

    public Vector2 WorldToScreen(Vector2 point) => (point - Position) / UnitsPerPixel;

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => (WorldToScreen(point) / Screen.Size) + new Vector2(0.5f);

    protected override void OnEnable()
    {
        if (IsMain)
            World.Current.Stage.MainCamera = this;
    }
}
