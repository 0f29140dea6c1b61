/*
 * Builds tweens from getter and setter closures and registers them through Tweens, which adds each
 * one to its running list at once. The plain forms read their start value in Begin, not at the
 * call, and interpolate from it in Apply. MoveBy, MovePath and ShakeValue pass placeholder values
 * to Tweens.To and then replace the callbacks, sharing state between Begin and Apply through
 * captured locals, so Begin has to run before Apply. The From forms jump to the start value during
 * the call itself. The overloads on Tween start a second tween on the same owner and join it
 * through With.
 */
using System.Numerics;

namespace Mirevale.Engine;

/// <summary>
/// Motion that reads as one sentence:
/// <c>icon.MoveTo(slot, 0.7f, Ease.InExpo).ScaleTo(0.5f, 0.7f, Ease.InCirc).Then(icon.Destroy)</c>.
/// Every tween belongs to the node it moves and ends with it.
/// </summary>
public static class TweenExtensions
{
    public static Tween MoveTo(this Node n, Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
        Tweens.To(n, () => n.Position, v => n.Position = v, to, duration).SetEase(ease);

    /// <summary>Moves in the world or canvas space rather than the parent's.</summary>
    public static Tween MoveToWorld(this Node n, Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
        Tweens.To(n, () => n.WorldPosition, v => n.WorldPosition = v, to, duration).SetEase(ease);

    public static Tween MoveBy(this Node n, Vector2 by, float duration, Ease ease = Ease.OutQuad)
    {
        Vector2 start = default;
        // The getter and the zero target go unused, because Begin and Apply are both replaced
        // below; the call serves to create, ease and register the tween.
        var tw = Tweens.To(n, () => n.Position, v => n.Position = v, Vector2.Zero, duration).SetEase(ease);
        tw.Begin = () => start = n.Position;
        // LoopType is read on each step, so a loop type set after this method returns still
        // counts. With Incremental, by = (10, 0), pass = 2 and t = 0.5, the node stands 25 to the
        // right of start; other loop types ignore pass.
        tw.Apply = (t, pass) => n.Position = start + by * (pass * (tw.LoopType == LoopType.Incremental ? 1 : 0) + t);
        return tw;
    }

    /// <summary>Starts at <paramref name="from"/> and moves to where the node is now.</summary>
    public static Tween MoveFrom(this Node n, Vector2 from, float duration, Ease ease = Ease.OutQuad)
    {
        // Must be read before the jump below, or the tween would run from the start point to
        // itself.
        var end = n.Position;
        n.Position = from;
        return n.MoveTo(end, duration, ease);
    }

    public static Tween ScaleTo(this Node n, float to, float duration, Ease ease = Ease.OutQuad) => n.ScaleTo(new Vector2(to), duration, ease);

    public static Tween ScaleTo(this Node n, Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
        Tweens.To(n, () => n.Scale, v => n.Scale = v, to, duration).SetEase(ease);

    public static Tween ScaleFrom(this Node n, float from, float duration, Ease ease = Ease.OutQuad)
    {
        // Kept as a vector, so a node with unequal x and y scales gets both back although it
        // starts from a uniform one.
        var end = n.Scale;
        n.Scale = new Vector2(from);
        return n.ScaleTo(end, duration, ease);
    }

    /// <summary>
    /// Interpolates the plain number and does not look for the shorter way round: from 350 to 10 it
    /// turns back through 340 degrees.
    /// </summary>
    public static Tween RotateTo(this Node n, float degrees, float duration, Ease ease = Ease.OutQuad) =>
        Tweens.To(n, () => n.Rotation, v => n.Rotation = v, degrees, duration).SetEase(ease);

    public static Tween TurnYTo(this Node n, float degrees, float duration, Ease ease = Ease.OutQuad) =>
        Tweens.To(n, () => n.TurnY, v => n.TurnY = v, degrees, duration).SetEase(ease);

    public static Tween TurnXTo(this Node n, float degrees, float duration, Ease ease = Ease.OutQuad) =>
        Tweens.To(n, () => n.TurnX, v => n.TurnX = v, degrees, duration).SetEase(ease);

    public static Tween FadeTo(this Node n, float alpha, float duration, Ease ease = Ease.Linear) =>
        Tweens.To(n, () => n.Alpha, v => n.Alpha = v, alpha, duration).SetEase(ease);

    public static Tween FadeFrom(this Node n, float alpha, float duration, Ease ease = Ease.Linear)
    {
        var end = n.Alpha;
        n.Alpha = alpha;
        return n.FadeTo(end, duration, ease);
    }

    public static Tween SizeTo(this Node n, Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
        Tweens.To(n, () => n.Size, v => n.Size = v, to, duration).SetEase(ease);

    /// <summary>A value tween owned by the node.</summary>
    public static Tween Animate(this Node n, Func<float> get, Action<float> set, float to, float duration, Ease ease = Ease.OutQuad) =>
        Tweens.To(n, get, set, to, duration).SetEase(ease);

    /// <summary>Counts whole numbers, for counters.</summary>
    public static Tween Count(this Node n, int from, int to, float duration, Action<int> set) => Tweens.Count(n, from, to, duration, set);

    /// <summary>Moves through the points in turn, along straight lines or (with <paramref name="smooth"/>) a curve through them.</summary>
    public static Tween MovePath(this Node n, IReadOnlyList<Vector2> points, float duration, Ease ease = Ease.Linear, bool smooth = true)
    {
        Vector2[] path = [];
        var tw = Tweens.To(n, () => 0f, _ => { }, 1f, duration).SetEase(ease);
        // The node's position at the start becomes the first point, so the path joins on without a
        // jump. The list is copied here, not at the call, so changes made to it before then are
        // picked up.
        tw.Begin = () => path = [n.Position, .. points];
        tw.Apply = (t, _) => n.Position = PathPoint(path, t, smooth);
        return tw;
    }

    /// <summary>
    /// Needs at least one point. Each segment gets an equal share of t whatever its length, so
    /// longer segments are crossed faster.
    /// </summary>
    static Vector2 PathPoint(Vector2[] p, float t, bool smooth)
    {
        // An empty points list leaves just the starting position, and the segment index below
        // would then be negative.
        if (p.Length == 1)
            return p[0];
        // Clamping stops an overshooting ease from leaving the path. With four points, t = 0.5
        // gives f = 1.5: segment 1, halfway along.
        var f = Math.Clamp(t, 0, 1) * (p.Length - 1);
        // At t = 1, f equals the last index; capping i keeps p[i + 1] in range and gives u = 1,
        // the end of the last segment.
        var i = Math.Min((int)f, p.Length - 2);
        var u = f - i;
        if (!smooth)
            return Vector2.Lerp(p[i], p[i + 1], u);
        // The neighbours on either side shape the curve; at the ends of the path the end point
        // stands in for the missing one.
        var p0 = p[Math.Max(i - 1, 0)];
        var p3 = p[Math.Min(i + 2, p.Length - 1)];
        var u2 = u * u;
        var u3 = u2 * u;
        // A Catmull-Rom cubic: it gives p[i] at u = 0 and p[i + 1] at u = 1, so the curve passes
        // through each point.
        return 0.5f * (2 * p[i] + (p[i + 1] - p0) * u + (2 * p0 - 5 * p[i] + 4 * p[i + 1] - p3) * u2 + (3 * p[i] - p0 - 3 * p[i + 1] + p3) * u3);
    }

    /// <summary>
    /// Shakes the position about where it is: <paramref name="strength"/> at most in each direction,
    /// <paramref name="vibrato"/> shakes a second, <paramref name="randomness"/> degrees of spread in direction.
    /// </summary>
    public static Tween Shake(this Node n, float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        ShakeValue(n, () => n.Position, v => n.Position = v, duration, new Vector2(strength), vibrato, randomness, fadeOut);

    public static Tween Shake(this Camera camera, Node owner, float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        ShakeValue(owner, () => camera.ShakeOffset, v => camera.ShakeOffset = v, duration, new Vector2(strength), vibrato, randomness, fadeOut);

    public static Tween ShakeScale(this Node n, float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        ShakeValue(n, () => n.Scale, v => n.Scale = v, duration, new Vector2(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// The angle travels in X with no strength in Y. Zero randomness turns the direction by exactly
    /// 180 degrees each time, so successive swings change sign; degrees is the upper limit of a
    /// swing.
    /// </summary>
    public static Tween ShakeRotation(this Node n, float duration, float degrees, int vibrato = 10, bool fadeOut = true) =>
        ShakeValue(n, () => new Vector2(n.Rotation, 0), v => n.Rotation = v.X, duration, new Vector2(degrees, 0), vibrato, 0, fadeOut);

    static Tween ShakeValue(Node owner, Func<Vector2> get, Action<Vector2> set, float duration, Vector2 strength, int vibrato, float randomness, bool fadeOut)
    {
        var origin = Vector2.Zero;
        var rng = new Random(Time.Seed ^ (int)Time.FrameCount);
        var angle = rng.NextSingle() * 360f;
        // At least one shake, so the divisions and indexing below hold for very short durations. A
        // vibrato of 10 over 0.5 seconds gives 5 shakes.
        var shakes = Math.Max(1, (int)MathF.Round(Math.Max(1, vibrato) * duration));
        var offsets = new Vector2[shakes + 1];
        var tw = Tweens.To(owner, () => 0f, _ => { }, 1f, duration).SetEase(Ease.Linear);
        tw.Begin = () =>
        {
            origin = get();
            for (var i = 0; i < shakes; i++)
            {
                // Each shake turns roughly opposite to the last, spread by the randomness.
                angle += 180 + (rng.NextSingle() * 2 - 1) * randomness;
                // With 5 shakes the factors are 1, 0.8, 0.6, 0.4 and 0.2.
                var fade = fadeOut ? 1 - (float)i / shakes : 1;
                var r = angle * MathF.PI / 180;
                offsets[i] = new Vector2(MathF.Cos(r) * strength.X, MathF.Sin(r) * strength.Y) * fade;
            }
            offsets[shakes] = Vector2.Zero;
        };
        tw.Apply = (t, _) =>
        {
            // Ends on the exact origin, so no part of the shake stays in the value.
            if (t >= 1)
            {
                set(origin);
                return;
            }
            // The whole part of f picks the shake and the fraction blends from the previous
            // offset. With 5 shakes, t = 0.5 gives f = 2.5, halfway from offsets[1] to offsets[2].
            var f = t * shakes;
            var i = (int)f;
            var from = i == 0 ? Vector2.Zero : offsets[i - 1];
            set(origin + Vector2.Lerp(from, offsets[i], f - i));
        };
        return tw;
    }

    /// <summary>Calls <paramref name="action"/> after a while, unless the node is destroyed first.</summary>
    public static Tween After(this Node n, float seconds, Action action, bool realTime = false) =>
        Tweens.After(seconds, action, n, realTime);

    /// <summary>Calls <paramref name="action"/> every <paramref name="interval"/> seconds while the node lives.</summary>
    public static Tween Every(this Node n, float interval, Action action, int times = -1, bool realTime = false) =>
        Tweens.Every(interval, action, n, times, realTime);

    /// <summary>
    /// Matches by owner, so it also stops pending After and Every calls and camera shakes that were
    /// given this node.
    /// </summary>
    public static void KillTweens(this Node n, bool complete = false) => Tweens.KillAll(n, complete);

    // ------------------------------------------------ side-by-side forms, chained from a tween

    public static Tween MoveTo(this Tween t, Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
        t.With(Owner(t).MoveTo(to, duration, ease));

    public static Tween ScaleTo(this Tween t, float to, float duration, Ease ease = Ease.OutQuad) =>
        t.With(Owner(t).ScaleTo(to, duration, ease));

    public static Tween RotateTo(this Tween t, float degrees, float duration, Ease ease = Ease.OutQuad) =>
        t.With(Owner(t).RotateTo(degrees, duration, ease));

    public static Tween FadeTo(this Tween t, float alpha, float duration, Ease ease = Ease.Linear) =>
        t.With(Owner(t).FadeTo(alpha, duration, ease));

    /// <summary>
    /// Evaluated before the second tween is built, so a failure here registers nothing new.
    /// </summary>
    static Node Owner(Tween t) => t.Owner ?? throw new InvalidOperationException("This tween moves no node.");
}
