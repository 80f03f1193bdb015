namespace Tavik.Services.Videos;

/// <summary>What the ad network knows about the player once it has started.</summary>
public sealed record AdNetworkConfiguration(string CountryCode);
