/*
 * Turns each analytics call into one journal event under a shared source. The public methods
 * choose the event's name and its own arguments, and Write joins these with the caller's
 * properties. It goes to the journal directly, without the service conditions that the reporters
 * built on JournalReporter obey.
 */
using System.Text.Json;
using Tavik.Services.Journal;

namespace Tavik.Services.Analytics;

/// <summary>Analytics that stay on this machine: each report is a line of the journal.</summary>
public sealed class JournalAnalytics(EventJournal journal) : IAnalyticsService
{
    public const string Source = "analytics";

    public void Initialize(AnalyticsSetup setup) => Write("initialize", "{}", ("setup", setup));

    public void SetUser(string? id) => Write("user", "{}", ("id", id));

    public void SetUserLevel(int level) => Write("level", "{}", ("level", level));

    public void TrackEvent(string name, string properties) => Write(name, properties);

    /// <summary>
    /// The kind of write becomes part of the event's name, as in "userAdd" or "deviceUpdate".
    /// </summary>
    public void SetUserProperties(PropertyWrite write, string properties) => Write($"user{write}", properties);

    public void SetDeviceProperties(PropertyWrite write, string properties) => Write($"device{write}", properties);

    public void TrackCharge(string orderId, string product, long cents, string currency, string payment, string properties) =>
        Write("charge", properties, ("order", orderId), ("product", product), ("cents", cents), ("currency", currency), ("payment", payment));

    /// <summary>
    /// The properties must be the text of a JSON object, "{}" if there are none, or parsing throws.
    /// They follow the arguments, and the journal keeps the later of two equal keys.
    /// </summary>
    private void Write(string name, string properties, params (string Key, object? Value)[] arguments) => journal.Write(Source, name,
    [
        .. arguments.Select(argument => KeyValuePair.Create(argument.Key, argument.Value)),
        .. JsonElement.Parse(properties).EnumerateObject().Select(member => KeyValuePair.Create(member.Name, (object?)member.Value)),
    ]);
}
