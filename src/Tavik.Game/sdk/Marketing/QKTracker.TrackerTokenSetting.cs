/*
 * Holds loaded pairs of event name and token; QKTracker searches GooglePlays by exact event name
 * and takes the first match.
 */
namespace Tavik.Game.Sdk;

public sealed partial class QKTracker
{
    /// <summary>The token of each event name.</summary>
    public sealed class TrackerTokenSetting : LoadedSetting<TrackerTokenSetting>
    {
        public List<TokenItem> GooglePlays = [];
        public List<TokenItem> AppStores = [];

        public sealed class TokenItem
        {
            public string token = "";
            public string eventName = "";
        }
    }
}
