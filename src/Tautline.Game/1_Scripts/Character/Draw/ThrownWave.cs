namespace Tautline.Game;

/// <summary>The shape of a line that is being thrown: a wave that dies down as it lengthens.</summary>
public static class ThrownWave
{
    public const int resolution = 500;

    private const float wobbleCount = 0.4f;
    private const float waveSize = 0.5f;

    public static void Lay(Span<Vector2> points, Vector2 from, Vector2 target, float progress, int waveCount) =>
        Lay(points, from, target, progress, waveCount, (target - from).Normalized());

    /// <summary>Lays the line along <paramref name="aim"/>, a direction taken once for the whole throw.</summary>
    public static void Lay(Span<Vector2> points, Vector2 from, Vector2 target, float progress, int waveCount, Vector2 aim)
    {
        Vector2 thrown = aim * Vector2.Distance(from, target) * MathF.Min(progress, 1);
        Vector2 sway = aim.Rotated(90) * waveSize * MathF.Sin((1 - progress) * wobbleCount * MathF.PI);
        for (int i = 0; i < points.Length; i++)
        {
            float t = (float)i / points.Length;
            points[i] = from + (thrown * t) + (sway * (1 - t) * MathF.Sin((1 - progress) * MathF.Tau * waveCount * t));
        }
    }
}
