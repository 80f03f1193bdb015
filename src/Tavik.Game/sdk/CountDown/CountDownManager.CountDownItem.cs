using System.Text.Json.Serialization;

namespace Tavik.Game.Sdk;

public sealed partial class CountDownManager
{
    /// <summary>The clock that a countdown runs on.</summary>
    public enum CountDownType
    {
        Local,
        LocalUTC,
    }

    /// <summary>One stored countdown.</summary>
    public sealed class CountDownItem
    {
        public string key = "";

        /// <summary>In ticks on the item's clock.</summary>
        public long endTime;

        public CountDownType type;

        [JsonIgnore]
        public TimeSpan timeSpan;

        internal string CompositeKey => StringCache<CountDownType>.Get(key, type);

        internal void Refresh()
        {
            if (type is CountDownType.Local or CountDownType.LocalUTC)
                timeSpan = TimeSpan.FromTicks(endTime - NowOn(type).Ticks);
        }
    }
}
