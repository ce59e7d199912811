namespace Tautline.Game;

/// <summary>A word that pops up over an enemy and stays there, upright, while the enemy tumbles away.</summary>
public sealed class Exclamation : Component
{
    private const float PopSeconds = 0.18f;
    private const float ShowSeconds = 0.7f;
    private const float FadeSeconds = 0.25f;
    private const float Rise = 0.5f;
    private const float Tilt = 8;

    /// <summary>How far from the middle of the field the word still fits on the screen.</summary>
    private const float Reach = 1.8f;

    public required Label label;

    private Vector2 place;
    private float age;

    protected override void OnEnable()
    {
        Vector2 above = Object.Parent!.Position + new Vector2(0, Rise);
        (place, age) = (above with { X = Math.Clamp(above.X, -Reach, Reach) }, 0);
    }

    protected override void LateUpdate()
    {
        // It pops in real time, because it appears just as the game slows down.
        age += Time.Tick;
        Object.Scale = Ease.OutBack.At(age / PopSeconds);
        Object.Right = Maths.Direction(Tilt);
        Position = place + new Vector2(0, Rise * age);
        label.Alpha = Math.Clamp(1 - ((age - ShowSeconds) / FadeSeconds), 0, 1);
    }
}
