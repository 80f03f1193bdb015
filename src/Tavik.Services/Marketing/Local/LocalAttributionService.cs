/*
 * Plays an attribution service whose install data is a fixed JSON text. Start hands that text to
 * the callback once the conditions answer, ParseInstallData turns such text into a map, and
 * SendEvent records through the base class.
 */
using System.Text.Json;
using Tavik.Services.Journal;

namespace Tavik.Services.Marketing;

/// <summary>Calls every install organic, and keeps its events in the journal.</summary>
public sealed class LocalAttributionService(EventJournal journal, TimeProvider clock, ServiceConditions conditions)
    : JournalReporter(Source, journal, conditions), IAttributionService
{
    public const string Source = "attribution";

    private const string InstallData = """{"attr_status":"Organic"}""";

    private static readonly TimeSpan s_retryInterval = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Returns nothing to await, so the callback is the caller's one sign that the service has
    /// started.
    /// </summary>
    public async void Start(string developerKey, string appId, bool debugMode, Action<string> onInstallData)
    {
        // Tries again every 30 seconds by the given clock, without a limit, until an answer comes.
        while (!await Answers())
            await Task.Delay(s_retryInterval, clock);
        Record("start", [new("debug", debugMode)]);
        onInstallData(InstallData);
    }

    /// <summary>
    /// Values become text whatever their JSON type, so {"a":1} gives "1", while a JSON null stays
    /// null. Malformed text gives null instead of an exception.
    /// </summary>
    public IReadOnlyDictionary<string, string?>? ParseInstallData(string data)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, object?>>(data)?.ToDictionary(pair => pair.Key, pair => pair.Value?.ToString());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Record(name, values.Select(pair => new KeyValuePair<string, object?>(pair.Key, pair.Value)));

    private async Task<bool> Answers()
    {
        try
        {
            await Conditions.Answer();
            return true;
        }
        catch (ServiceException)
        {
            return false;
        }
    }
}
