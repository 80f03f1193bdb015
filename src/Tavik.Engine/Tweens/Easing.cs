namespace Tavik.Engine;

/// <summary>The curves of <see cref="Ease"/>. Each family is given by its "in" curve; the other two mirror it.</summary>
public static class Easing
{
    public static float Apply(this Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        if (ease == Ease.Linear || t is 0 or 1)
            return t;
        int variant = (ease - Ease.InSine) % 3;
        Ease family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        _ => t * t * MathF.Abs(MathF.Cos((1 - t) * (1 - t / 2) * 3.5f * MathF.PI)),
    };
}
