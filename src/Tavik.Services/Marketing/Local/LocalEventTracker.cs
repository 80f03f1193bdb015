/*
 * Records the tracker's start, events and ad revenue through the base class, which drops them
 * while the service fails.
 */
using Tavik.Services.Journal;
using Tavik.Services.Videos;

namespace Tavik.Services.Marketing;

/// <summary>Keeps tracked events in the journal.</summary>
public sealed class LocalEventTracker(EventJournal journal, ServiceConditions conditions)
    : JournalReporter(Source, journal, conditions), IEventTracker
{
    public const string Source = "tracker";

    public void Start(string appToken, bool sandbox) => Record("start", [new("sandbox", sandbox)]);

    /// <summary>
    /// The token serves as the event's name, so it is what to look for in the journal.
    /// </summary>
    public void Track(TrackerEvent trackerEvent) => Record(
        trackerEvent.Token,
        new("revenue", trackerEvent.Revenue),
        new("currency", trackerEvent.Currency),
        new("transaction", trackerEvent.TransactionId),
        new("partner", trackerEvent.PartnerParameters));

    /// <summary>
    /// The currency comes from the caller, the other figures from the ad.
    /// </summary>
    public void TrackAdRevenue(string source, string currency, AdInfo ad) => Record(
        "ad_revenue",
        new("source", source),
        new("revenue", ad.Revenue),
        new("currency", currency),
        new("network", ad.Network),
        new("unit", ad.UnitId),
        new("placement", ad.Placement));
}
