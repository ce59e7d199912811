namespace Tautline.Game;

/// <summary>A spinning blade that travels round a loop of points, if it has any.</summary>
public sealed class SawController : CollideBase
{
    private const float Arrived = 0.1f;

    /// <summary>Degrees a second.</summary>
    public float speed;
    public SceneObject[] points = [];
    public float speedMoving;

    private int currentPointIndex;

    protected override void Update()
    {
        Object.Turn(speed * Time.Delta);
        if (points.Length == 0)
            return;
        Vector2 goal = points[currentPointIndex].Position;
        Position = Position.MoveTowards(goal, speedMoving * Time.Delta);
        if (Vector2.Distance(Position, goal) < Arrived)
            currentPointIndex = (currentPointIndex + 1) % points.Length;
    }
}
