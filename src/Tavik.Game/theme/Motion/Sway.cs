namespace Tavik.Game.Theme;

/// <summary>Lets its object's picture float or breathe, also while the game is paused, without moving the object.</summary>
public sealed class Sway : Component
{
    /// <summary>How far the picture travels each way, in the parent's units.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>By what share the picture grows and shrinks.</summary>
    public float Swell { get; init; }

    public float Period { get; init; } = 2;

    /// <summary>From 0 to 1, so that neighbours do not move in step.</summary>
    public float Phase { get; init; }

    protected override void OnLateUpdate()
    {
        float wave = (float)Math.Sin((Time.UnscaledNow / Period + Phase) * Math.Tau);
        if (Drift != default)
            Object.DrawOffset = Drift * wave * (Object.Parent?.WorldScale ?? Vector2.One);
        if (Swell != 0)
            Object.DrawScale = new Vector2(1 + Swell * wave);
    }
}
