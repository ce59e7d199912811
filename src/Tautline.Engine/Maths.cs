namespace Tautline.Engine;

/// <summary>Plane geometry. Angles are in degrees, anticlockwise from the x axis.</summary>
public static class Maths
{
    private const float ShortestDirection = 0.00001f;

    /// <summary>Steps toward the target and lands exactly on it when the step would reach or pass it.</summary>
    public static Vector2 MoveTowards(this Vector2 from, Vector2 target, float step)
    {
        float distance = Vector2.Distance(from, target);
        return distance <= step ? target : from + ((target - from) / distance * step);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector2.Zero;
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Direction(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        Vector2 turn = Direction(degrees);
        return new Vector2((vector.X * turn.X) - (vector.Y * turn.Y), (vector.X * turn.Y) + (vector.Y * turn.X));
    }

    /// <summary>The shortest turn from one angle to another, between -180 and 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        Vector2 turn = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
    }

    /// <summary>One step of a critically damped approach that never overshoots.</summary>
    public static float SmoothDamp(float from, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        float omega = 2 / MathF.Max(smoothTime, 0.0001f);
        float decay = MathF.Exp(-omega * deltaTime);
        float gap = from - target;
        float push = (velocity + (omega * gap)) * deltaTime;
        velocity = (velocity - (omega * push)) * decay;
        float newGap = (gap + push) * decay;
        if (gap * newGap >= 0)
            return target + newGap;
        velocity = 0;
        return target;
    }
}
