namespace Tavik.Services.Marketing;

/// <summary>Values that can be changed without a new build.</summary>
public interface IRemoteConfig
{
    /// <summary>The values of the last activation.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    /// <summary>Fetches fresh values, never cached ones, and activates them. True if they differ from the active ones.</summary>
    Task<bool> FetchAndActivate();
}
