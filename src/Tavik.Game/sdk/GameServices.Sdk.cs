using Tavik.Services;
using Tavik.Services.Hardware;
using Tavik.Services.Marketing;
using Tavik.Services.Store;
using Tavik.Services.Videos;

namespace Tavik.Game;

public sealed partial class GameServices
{
    public ServiceConditions AdConditions => field ??= new(Clock);
    public ServiceConditions StoreConditions => field ??= new(Clock);
    public ServiceConditions RemoteConfigConditions => field ??= new(Clock);
    public ServiceConditions IpLookupConditions => field ??= new(Clock);

    /// <summary>Shared by the marketing, attribution, crash and social services.</summary>
    public ServiceConditions MarketingConditions => field ??= new(Clock);

    public IAdNetwork AdNetwork
    {
        get => field ??= new LocalAdNetwork(
            new VideoOverlay.Presenter(), new LocalAdTerms(Settings.IpLocation.CountryCode, Settings.AdRevenuePerView), Journal, AdConditions);
        set;
    }

    public IStore Store { get => field ??= new LocalStore(DataFolder, new StoreDialog.Presenter(), Clock, StoreConditions); set; }
    public IRemoteConfig RemoteConfig { get => field ??= new LocalRemoteConfig(Settings.RemoteFlags, RemoteConfigConditions); set; }
    public IIpLookup IpLookup { get => field ??= new LocalIpLookup(Settings.IpLocation, IpLookupConditions); set; }
    public IMarketingBackend MarketingBackend { get => field ??= new LocalMarketingBackend(Journal, MarketingConditions); set; }
    public IDesignAnalytics DesignAnalytics { get => field ??= new LocalDesignAnalytics(Journal, MarketingConditions); set; }
    public IAttributionService Attribution { get => field ??= new LocalAttributionService(Journal, Clock, MarketingConditions); set; }
    public IEventTracker EventTracker { get => field ??= new LocalEventTracker(Journal, MarketingConditions); set; }
    public ICrashReporter CrashReporter { get => field ??= new LocalCrashReporter(Journal, MarketingConditions); set; }
    public ISocialService Social { get => field ??= new LocalSocialService(Journal, MarketingConditions); set; }
}
