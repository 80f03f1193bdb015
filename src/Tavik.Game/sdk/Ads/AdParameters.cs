namespace Tavik.Game.Sdk;

/// <summary>The game's credentials at the ad network.</summary>
public sealed class AdParameters
{
    public string appId = "";
    public string appKey = "";
}
