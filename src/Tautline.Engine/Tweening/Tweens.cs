namespace Tautline.Engine.Tweening;

/// <summary>
/// The kinds of tween. Each starts from the value at the moment of the call and delivers its end value exactly.
/// </summary>
public static class Tweens
{
    /// <summary>Calls back after a wait in real time, whatever the time scale.</summary>
    public static Tween DelayedCall(this Entity owner, float seconds, Action callback) =>
        owner.Pause(seconds).OnComplete(callback);

    /// <summary>A wait in real time, as a step of a <see cref="Sequence"/>.</summary>
    public static Tween Pause(this Entity owner, float seconds) => new Tween(owner, seconds, null).InRealTime();

    /// <summary>Calls back after a wait in scaled time.</summary>
    public static Tween Invoke(this Entity owner, float seconds, Action callback) =>
        new Tween(owner, seconds, null).OnComplete(callback);

    public static Tween TweenValue(this Entity owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, t => set(t == 1 ? to : from + ((to - from) * t)));

    public static Tween TweenValue(this Entity owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(owner, seconds, t => set(t == 1 ? to : from + ((to - from) * t)));

    public static Tween TweenCount(this Entity owner, int from, int to, float seconds, Action<int> set) =>
        new(owner, seconds, t => set(from + (int)Math.Round((to - from) * (double)t)));

    public static Tween TweenMove(this SceneObject target, Vector2 to, float seconds) =>
        target.TweenValue(target.Position, to, seconds, position => target.Position = position);

    public static Tween TweenMoveX(this SceneObject target, float to, float seconds) =>
        target.TweenValue(target.Position.X, to, seconds, x => target.Position = target.Position with { X = x });

    public static Tween TweenMoveY(this SceneObject target, float to, float seconds) =>
        target.TweenValue(target.Position.Y, to, seconds, y => target.Position = target.Position with { Y = y });

    public static Tween TweenLocalMove(this SceneObject target, Vector2 to, float seconds) =>
        target.TweenValue(target.LocalPosition, to, seconds, position => target.LocalPosition = position);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        target.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this SceneObject target, Vector2 to, float seconds) =>
        target.TweenValue(target.LocalScale, to, seconds, scale => target.LocalScale = scale);

    /// <summary>Turns to a local angle the shortest way.</summary>
    public static Tween TweenRotate(this SceneObject target, float to, float seconds) =>
        target.TweenValue(to - Maths.DeltaAngle(target.LocalRotation, to), to, seconds, angle => target.LocalRotation = angle);

    /// <summary>Turns by an angle, which may be more than a full circle.</summary>
    public static Tween TweenSpin(this SceneObject target, float by, float seconds) =>
        target.TweenValue(target.LocalRotation, target.LocalRotation + by, seconds, angle => target.LocalRotation = angle);

    /// <summary>Moves to a world position in one arc that rises <paramref name="height"/> above the straight line.</summary>
    public static Tween TweenJump(this SceneObject target, Vector2 to, float height, float seconds)
    {
        Vector2 from = target.Position;
        return new Tween(target, seconds, t =>
            target.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t)))
            .SetEase(Ease.Linear);
    }

    /// <summary>
    /// Jolts the object <paramref name="vibrato"/> times a second, fading out, on top of whatever else moves it.
    /// </summary>
    public static Tween TweenShake(this SceneObject target, float seconds, float strength, int vibrato, float randomness)
    {
        var jolts = new Vector2[Math.Max(2, (int)(seconds * vibrato)) + 1];
        float angle = Rng.Range(0, 360);
        for (int i = 1; i < jolts.Length - 1; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            jolts[i] = Maths.Direction(angle) * strength * (1 - ((i - 1f) / (jolts.Length - 1)));
        }

        Vector2 applied = Vector2.Zero;
        return new Tween(target, seconds, t =>
        {
            float place = t * (jolts.Length - 1);
            int jolt = Math.Min((int)place, jolts.Length - 2);
            Vector2 offset = Vector2.Lerp(jolts[jolt], jolts[jolt + 1], Ease.OutQuad.At(place - jolt));
            target.Position += offset - applied;
            applied = offset;
        }).SetEase(Ease.Linear);
    }

    public static Tween TweenFade(this Renderer target, float to, float seconds) =>
        target.TweenValue(target.Alpha, to, seconds, alpha => target.Alpha = alpha);

    public static Tween TweenFill(this Image target, float to, float seconds) =>
        target.TweenValue(target.Fill, to, seconds, fill => target.Fill = fill);

    public static Tween TweenAnchoredX(this UiRect target, float to, float seconds) =>
        target.TweenValue(target.AnchoredX, to, seconds, x => target.AnchoredX = x);

    public static Tween TweenAnchoredY(this UiRect target, float to, float seconds) =>
        target.TweenValue(target.AnchoredY, to, seconds, y => target.AnchoredY = y);
}
