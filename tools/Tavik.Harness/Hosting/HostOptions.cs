namespace Tavik.Harness;

/// <summary>What a hosted game starts with.</summary>
public sealed record HostOptions
{
    public int Seed { get; init; } = 1;
    public DateTimeOffset Now { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;
    public Vector2 ScreenSize { get; init; } = new(2400, 1080);
    public string Language { get; init; } = Texts.DefaultLanguage;

    /// <summary>The machine's language, which the game speaks until the player chooses one.</summary>
    public string SystemLanguage { get; init; } = Texts.DefaultLanguage;
    public GameSettings Settings { get; init; } = new();
    public IFonts Fonts { get; init; } = new EstimatedFonts();

    /// <summary>Null for a silent game.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Null for the shipped content.</summary>
    public Catalogue? Catalogue { get; init; }

    /// <summary>Where the log's lines go besides <see cref="GameHost.Log"/>, over every start; null for nowhere.</summary>
    public ILogSink? LogCopy { get; init; }

    /// <summary>Null for an empty folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }
}
