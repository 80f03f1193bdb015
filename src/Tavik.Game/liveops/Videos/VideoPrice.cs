namespace Tavik.Game.LiveOps;

/// <summary>What a video button asks for its reward.</summary>
public enum VideoPrice
{
    Free = 1,
    Video,
}
