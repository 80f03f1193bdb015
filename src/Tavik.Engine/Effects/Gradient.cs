namespace Tavik.Engine.Effects;

/// <summary>A colour that runs through evenly spaced stops as a share goes from 0 to 1.</summary>
public sealed class Gradient(params Color[] stops)
{
    public static implicit operator Gradient(Color color) => new(color);

    /// <summary>Holds a colour for the first half and lets it vanish in the second.</summary>
    public static Gradient FadeOut(Color color) => new(color, color, color.WithAlpha(0));

    public Color At(float share)
    {
        var (from, to, blend) = Curve.Locate(share, stops.Length);
        return Color.Lerp(stops[from], stops[to], blend);
    }
}
