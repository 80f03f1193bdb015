namespace Tavik.Services.Videos;

/// <summary>The source of ads, with one channel for each format.</summary>
public interface IAdNetwork
{
    event Action<AdNetworkConfiguration>? Initialized;

    IAdChannel Interstitials { get; }

    IAdChannel RewardedVideos { get; }

    void Initialize(string key);

    /// <summary>Reports the network's set-up to the developer.</summary>
    void ShowDebugger();
}
