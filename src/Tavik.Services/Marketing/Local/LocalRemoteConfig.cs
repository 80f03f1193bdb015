/*
 * Holds no values until FetchAndActivate first succeeds, then a copy of the served ones.
 */
namespace Tavik.Services.Marketing;

/// <summary>Serves the given values as the remote configuration.</summary>
public sealed class LocalRemoteConfig(IReadOnlyDictionary<string, string> served, ServiceConditions conditions) : IRemoteConfig
{
    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    public async Task<bool> FetchAndActivate()
    {
        await conditions.Answer();
        // Must precede the replacement below. With equal counts, a served pair missing from the
        // active values shows a change, as when a=1 becomes a=2.
        bool differs = Values.Count != served.Count || served.Except(Values).Any();
        Values = new Dictionary<string, string>(served);
        return differs;
    }
}
