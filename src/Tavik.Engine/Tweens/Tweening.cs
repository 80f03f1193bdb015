/*
 * Builds tweens and hands them to the game loop's runner, which advances them frame by frame. The
 * methods that move a property to a target go through Towards, which reads the starting value when
 * the tween begins and then writes absolute values. Punches and shakes go through Disturb, which
 * adds only the change since its last step, so they can share a property with one another. Both
 * end in Start, and the returned tween can still be delayed, eased or repeated.
 */
using Tavik.Engine.Widgets;

namespace Tavik.Engine;

/// <summary>Starts tweens on objects.</summary>
public static class Tweening
{
    /// <summary>Counts from one number to another and shows each value.</summary>
    public static Tween TweenValue(this SceneObject target, float from, float to, float seconds, Action<float> show) =>
        Start(target, seconds, () => t => show(float.Lerp(from, to, t)));

    public static Tween TweenPosition(this SceneObject target, Vector2 to, float seconds) =>
        Towards(target, to, seconds, () => target.Position, value => target.Position = value);

    public static Tween TweenLocalPosition(this SceneObject target, Vector2 to, float seconds) =>
        Towards(target, to, seconds, () => target.LocalPosition, value => target.LocalPosition = value);

    /// <summary>
    /// Reads the whole position again at each step and replaces X alone, so a tween of Y can run at
    /// the same time.
    /// </summary>
    public static Tween TweenLocalX(this SceneObject target, float to, float seconds) =>
        Towards(target, to, seconds, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x });

    public static Tween TweenLocalY(this SceneObject target, float to, float seconds) =>
        Towards(target, to, seconds, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y });

    /// <summary>Moves a widget relative to its anchors.</summary>
    public static Tween TweenOffset(this Widget widget, Vector2 to, float seconds) =>
        Towards(widget.Object, to, seconds, () => widget.Offset, value => widget.Offset = value);

    public static Tween TweenScale(this SceneObject target, Vector2 to, float seconds) =>
        Towards(target, to, seconds, () => target.LocalScale, value => target.LocalScale = value);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) => target.TweenScale(new Vector2(to), seconds);

    /// <summary>
    /// Blends the plain numbers, not the shorter way round: from 350 to 10 it turns back through
    /// 180.
    /// </summary>
    public static Tween TweenRotation(this SceneObject target, float degrees, float seconds) =>
        Towards(target, degrees, seconds, () => target.LocalRotation, value => target.LocalRotation = value);

    public static Tween TweenOpacity(this SceneObject target, float to, float seconds) =>
        Towards(target, to, seconds, () => target.Opacity, value => target.Opacity = value);

    /// <summary>Swings the scale out by an amount and lets it settle. Overlapping punches add up and still end where they began.</summary>
    public static Tween PunchScale(this SceneObject target, Vector2 amount, float seconds, int swings = 3) =>
        Disturb(target, seconds, t => amount * MathF.Sin(t * swings * MathF.PI) * (1 - t), step => target.LocalScale += step);

    /// <summary>Jolts the local position about, <paramref name="joltsPerSecond"/> times a second, and ends where it began.</summary>
    public static Tween ShakePosition(this SceneObject target, float seconds, Vector2 strength, int joltsPerSecond = 10,
        float randomDegrees = 90)
    {
        // Half a second at 10 jolts gives 5 + 1 = 6 points. The first and last stay zero, so the
        // shake starts and ends without an offset; the minimum of 3 leaves at least one jolt
        // between them.
        var points = new Vector2[Math.Max(2, (int)(joltsPerSecond * seconds)) + 1];
        float angle = Dice.Cosmetic.Between(0, 360);
        for (int i = 1; i < points.Length - 1; i++)
        {
            angle += 180 + Dice.Cosmetic.Between(-randomDegrees, randomDegrees);
            // The strength fades from full at the first jolt: with 6 points, the fourth has 1 -
            // 3/6, or half.
            points[i] = Geometry.Direction(angle) * strength * (1 - (i - 1f) / points.Length);
        }
        return Disturb(target, seconds, t => Along(points, t), step => target.LocalPosition += step);
    }

    /// <summary>Ends the object's tweens where they are, without their completions.</summary>
    public static void KillTweens(this SceneObject target, bool withChildren = false) => GameLoop.Current.Tweens.Kill(target, withChildren);

    private static Vector2 Along(Vector2[] points, float t)
    {
        float place = Math.Clamp(t, 0, 1) * (points.Length - 1);
        // At t = 1 the place is the last point itself; the cap keeps index + 1 inside the array
        // and lets the blend reach that point in full.
        int index = Math.Min((int)place, points.Length - 2);
        return Vector2.Lerp(points[index], points[index + 1], place - index);
    }

    private static Tween Disturb(SceneObject target, float seconds, Func<float, Vector2> offsetAt, Action<Vector2> shift)
    {
        Vector2 applied = default;
        return Start(target, seconds, () => t =>
        {
            Vector2 offset = offsetAt(t);
            // Offsets of 3 and then 5 shift by 3 and then 2. The shifts add up to the latest
            // offset, so a curve that ends at zero takes back all that it added.
            shift(offset - applied);
            applied = offset;
        }).Eased(Ease.Linear);
    }

    private static Tween Towards(SceneObject target, Vector2 to, float seconds, Func<Vector2> read, Action<Vector2> write) =>
        Start(target, seconds, () =>
        {
            // Runs at the first step after any delay, so changes made to the value until then
            // count.
            Vector2 from = read();
            return t => write(Vector2.Lerp(from, to, t));
        });

    /// <summary>
    /// Carries the number in both components and writes back X.
    /// </summary>
    private static Tween Towards(SceneObject target, float to, float seconds, Func<float> read, Action<float> write) =>
        Towards(target, new Vector2(to), seconds, () => new Vector2(read()), value => write(value.X));

    /// <summary>
    /// A negative length becomes zero, which completes at the first step after any delay.
    /// </summary>
    private static Tween Start(SceneObject target, float seconds, Func<Action<float>> begin) =>
        GameLoop.Current.Tweens.Add(new Tween(target, MathF.Max(seconds, 0), begin));
}
