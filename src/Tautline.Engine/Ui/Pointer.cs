namespace Tautline.Engine.Ui;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The one touch, as the game sees it tick by tick. Positions are points of the <see cref="Screen"/>.</summary>
public sealed class Pointer
{
    /// <summary>A hand that strays less than this is still holding, not dragging.</summary>
    private const float Slop = 18;

    private readonly Queue<(TouchPhase Phase, Vector2 Position)> reports = [];
    private bool reportedDown;
    private bool dragging;
    private float pendingWheel;

    public TouchPhase Phase { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>The widget on which the current touch began, or null when it began on the world or the widget has gone.</summary>
    public SceneObject? BeganOn { get; internal set; }

    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>Notches that the wheel was turned away from the player in this tick.</summary>
    internal float Wheel { get; private set; }

    internal Vector2 WheelPosition { get; private set; }

    public void Press(Vector2 position)
    {
        if (!reportedDown)
            reports.Enqueue((TouchPhase.Began, position));
        reportedDown = true;
    }

    public void Move(Vector2 position)
    {
        if (reportedDown)
            reports.Enqueue((TouchPhase.Moved, position));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        if (reportedDown)
            reports.Enqueue((TouchPhase.Ended, position));
        reportedDown = false;
    }

    public void Scroll(Vector2 position, float notches)
    {
        WheelPosition = position;
        pendingWheel += notches;
    }

    /// <summary>Takes one phase from the reports, so that no press or release between two ticks is lost.</summary>
    internal void Sample()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        Phase = IsDown ? TouchPhase.Stationary : TouchPhase.None;
        while (reports.TryPeek(out var report) && report.Phase == TouchPhase.Moved)
        {
            reports.Dequeue();
            dragging |= Vector2.Distance(report.Position, Position) > Slop;
            if (dragging && report.Position != Position)
                (Phase, Position) = report;
        }

        if (Phase != TouchPhase.Moved && reports.TryDequeue(out var edge))
        {
            (Phase, Position) = edge;
            dragging = false;
        }
    }
}
