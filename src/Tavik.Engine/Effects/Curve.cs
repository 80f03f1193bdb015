namespace Tavik.Engine.Effects;

/// <summary>A number that runs through evenly spaced stops as a share goes from 0 to 1.</summary>
public sealed class Curve(params float[] stops)
{
    public static implicit operator Curve(float value) => new(value);

    public float At(float share)
    {
        var (from, to, blend) = Locate(share, stops.Length);
        return float.Lerp(stops[from], stops[to], blend);
    }

    internal static (int From, int To, float Blend) Locate(float share, int stopCount)
    {
        float place = Math.Clamp(share, 0, 1) * (stopCount - 1);
        int from = (int)place;
        return (from, Math.Min(from + 1, stopCount - 1), place - from);
    }
}
