/*
 * Turns the text of an animation track into a function from seconds to an offset. Parse picks the
 * form, and each builder returns a closure over numbers already parsed, so bad text throws while
 * the set is built, not while a figure is drawn. Only unlooped keys carry a Length, from which
 * AnimationState takes the longest to time a triggered clip.
 */
using System.Globalization;

namespace Tavik.Engine.Animation;

/// <summary>A value over time, written as a short text; docs/figures.md has the forms.</summary>
/// <param name="Length">Seconds until it has nothing more to show; 0 when it holds or repeats.</param>
internal sealed record Curve(Func<float, float> ValueAt, float Length = 0)
{
    /// <summary>
    /// A named form with the wrong word count falls through to the keys, where its name fails:
    /// "loop 0:1" throws on "loop".
    /// </summary>
    public static Curve Parse(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["wave", var reach, var period, .. { Length: <= 2 } rest] =>
            Wave(Number(reach), Period(Number(period)), Number(rest.ElementAtOrDefault(0)), Number(rest.ElementAtOrDefault(1))),
        ["spin", var period] => Spin(Period(Number(period))),
        ["loop", .. { Length: > 1 } keys] => Looped(Keyed(keys)),
        [var value] => Held(Number(value)),
        { Length: > 1 } keys => Keyed(keys),
        _ => throw new FormatException("A curve is empty."),
    };

    private static Curve Held(float value) => new(_ => value);

    private static Curve Wave(float reach, float period, float phase, float centre) =>
        new(time => centre + reach * MathF.Sin(MathF.Tau * (time / period + phase)));

    private static Curve Spin(float period) => new(time => time / period % 1 * 360);

    private static Curve Looped(Curve once) => new(time => once.ValueAt(time % once.Length));

    private static Curve Keyed(string[] texts)
    {
        (float Time, float Value)[] keys = [.. texts.Select(Key)];
        // Strictly rising times keep Between from dividing by zero.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new FormatException("The keys of a curve are out of order.");
        return new Curve(time => Between(keys, time), keys[^1].Time);
    }

    /// <summary>
    /// Outside the keys the clamp holds the first or last value. With keys 0:0 1:10 3:20, time 1.5
    /// gives share 0.25, eased to 0.15625, so about 11.56.
    /// </summary>
    private static float Between((float Time, float Value)[] keys, float time)
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float share = Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1);
        return float.Lerp(from.Value, to.Value, share * share * (3 - 2 * share));
    }

    private static (float, float) Key(string text) =>
        text.Split(':') is [var time, var value] ? (Number(time), Number(value)) : throw new FormatException($"'{text}' is not a key.");

    private static float Period(float seconds) => seconds != 0 ? seconds : throw new FormatException("A period is 0.");

    private static float Number(string? text) => text is null ? 0 : float.Parse(text, CultureInfo.InvariantCulture);
}
