using Tavik.Services.Hardware;

namespace Tavik.Game;

public sealed partial record GameSettings
{
    /// <summary>What the remote configuration serves. A flag keeps its last value until it is served blank.</summary>
    public Dictionary<string, string> RemoteFlags { get; init; } = [];

    public IpLocation IpLocation { get; init; } = new();

    public DeviceProfile Hardware { get; init; } = new();

    public SignInTestSettings SignInTest { get; init; } = new();

    /// <summary>The make-believe dollars that the ad network reports for each ad.</summary>
    public double AdRevenuePerView { get; init; }
}
