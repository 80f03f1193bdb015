namespace Tavik.Services.Hardware;

/// <summary>Where the local look-up says the player is.</summary>
public sealed record IpLocation
{
    public string Address { get; init; } = "127.0.0.1";
    public string Country { get; init; } = "Unknown";
    public string CountryCode { get; init; } = "ZZ";
    public string Region { get; init; } = "";
    public string RegionName { get; init; } = "";
    public string City { get; init; } = "";
}
