namespace Tavik.Game.Data;

/// <summary>How the bullets of an enemy's volley are spread.</summary>
public static class VolleyShape
{
    public const int Fan = 1;
    public const int FanUp = 2;
    public const int Scatter = 3;
    public const int ScatterDown = 4;
    public const int ScatterLevel = 5;

    /// <summary>A lopsided fan about the horizontal.</summary>
    public const int FanLevel = 6;
}
