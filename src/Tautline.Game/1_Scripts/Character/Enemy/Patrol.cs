namespace Tautline.Game;

/// <summary>A walk to and fro between two world x limits, which always sets out to the right.</summary>
public sealed class Patrol(float limit_Left, float limit_Right, float speed)
{
    /// <summary>True while heading right.</summary>
    public bool isRun_L_or_R = true;

    /// <summary>The x of the end that the walker is heading for.</summary>
    public float Limit => isRun_L_or_R ? limit_Right : limit_Left;

    public bool StraddlesMiddle => limit_Left < 0 && limit_Right > 0;

    /// <summary>One frame of walking. True on the frame that lands on the limit, after which the heading is reversed.</summary>
    public bool Step(Figure walker)
    {
        walker.FacesRight = isRun_L_or_R;
        Vector2 end = walker.Position with { X = Limit };
        walker.Position = walker.Position.MoveTowards(end, speed * Time.Delta);
        if (walker.Position != end)
            return false;
        isRun_L_or_R = !isRun_L_or_R;
        return true;
    }
}
