namespace Tavik.Services.Hardware;

/// <summary>The hardware facts that the game adapts to.</summary>
public sealed record DeviceProfile
{
    /// <summary>The depth of the screen's notch in pixels, or 0.</summary>
    public float NotchSize { get; init; }

    public int MemoryMegabytes { get; init; } = 4096;
}
