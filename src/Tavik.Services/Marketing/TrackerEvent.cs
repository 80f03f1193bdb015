namespace Tavik.Services.Marketing;

/// <summary>An event for the tracker; a purchase also carries its revenue.</summary>
public sealed record TrackerEvent(string Token)
{
    public double? Revenue { get; init; }

    public string? Currency { get; init; }

    public string? TransactionId { get; init; }

    public Dictionary<string, string> PartnerParameters { get; } = [];
}
