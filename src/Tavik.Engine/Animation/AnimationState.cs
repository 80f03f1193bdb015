namespace Tavik.Engine.Animation;

/// <summary>A clip's tracks and the rule for playing them.</summary>
internal sealed record AnimationState(StateRule Rule, Track[] Tracks)
{
    public float Length { get; } = Tracks.Select(track => track.Curve.Length).DefaultIfEmpty().Max();
}
