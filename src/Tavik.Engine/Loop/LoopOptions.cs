using Tavik.Engine.Audio;

namespace Tavik.Engine;

/// <summary>Everything a loop takes from outside. The same options and input give the same game.</summary>
public sealed record LoopOptions
{
    public required Catalogue Catalogue { get; init; }
    public required string DataFolder { get; init; }

    /// <summary>The date and the time zone. Engine time is counted in frames and never reads it.</summary>
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }
    public required ILogSink Log { get; init; }
    public required IPlatform Platform { get; init; }
    public IFonts Fonts { get; init; } = new EstimatedFonts();

    /// <summary>The language that the machine's user reads, for as long as the player has chosen none.</summary>
    public string SystemLanguage { get; init; } = Texts.DefaultLanguage;

    /// <summary>Where sound goes; null without a device.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(2400, 1080);
}
