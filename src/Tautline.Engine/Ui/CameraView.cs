namespace Tautline.Engine.Ui;

/// <summary>Shows, live, what a second camera sees inside its widget's rectangle.</summary>
public sealed class CameraView : Renderer
{
    public Camera? Camera { get; set; }

    private UiRect Rect => field ??= Object.Require<UiRect>();

    protected internal override void Draw(Painter painter)
    {
        if (!Camera.Exists())
            return;
        painter.PushClip(Object.ToWorld, Rect.Area);
        World.Current.Stage.DrawWorld(painter, Camera, Object.ToWorld, Rect.Size.Y);
        painter.PopClip();
    }
}
