namespace Tautline.Game.Templates;

/// <summary>Lets the towers sink as the camera climbs, ever more slowly, so that they never leave the view.</summary>
internal sealed class Skyline(Renderer sky, Renderer towers) : Component
{
    private const float MostSink = 4.5f;
    private const float ClimbForHalfSink = 12;

    private float lowest = float.MaxValue;

    protected override void LateUpdate()
    {
        lowest = MathF.Min(lowest, sky.Position.Y);
        float climb = sky.Position.Y - lowest;
        Object.LocalPosition = new Vector2(0, -MostSink * climb / (climb + ClimbForHalfSink));

        // Missions move the sky to another layer, where it would hide them.
        towers.SortingLayer = sky.SortingLayer;
    }
}
