namespace Tavik.Game.LiveOps;

/// <summary>What came of a counted press on a video button.</summary>
public enum VideoPress
{
    Playing,
    NotReady,

    /// <summary>The caller grants the reward at once, without a video.</summary>
    Free,
}
