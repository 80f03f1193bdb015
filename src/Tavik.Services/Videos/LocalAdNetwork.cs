using Tavik.Services.Journal;

namespace Tavik.Services.Videos;

/// <summary>An ad network that fetches nothing: every ad is the game's own spot, played by the given screen.</summary>
public sealed class LocalAdNetwork : JournalReporter, IAdNetwork
{
    public const string Source = "ads";

    private readonly LocalAdChannel _interstitials;
    private readonly LocalAdChannel _rewardedVideos;
    private readonly LocalAdTerms _terms;

    public LocalAdNetwork(IAdScreen screen, LocalAdTerms terms, EventJournal journal, ServiceConditions conditions)
        : base(Source, journal, conditions)
    {
        _terms = terms;
        _interstitials = new LocalAdChannel(AdFormat.Interstitial, screen, terms, conditions);
        _rewardedVideos = new LocalAdChannel(AdFormat.Rewarded, screen, terms, conditions);
    }

    public event Action<AdNetworkConfiguration>? Initialized;

    public IAdChannel Interstitials => _interstitials;

    public IAdChannel RewardedVideos => _rewardedVideos;

    // Starting never fails, since nobody would try again; an outage shows in the loads, which are retried.
    public async void Initialize(string key)
    {
        await Task.Yield();
        _interstitials.IsOpen = _rewardedVideos.IsOpen = true;
        Initialized?.Invoke(new AdNetworkConfiguration(_terms.CountryCode));
    }

    public void ShowDebugger() => Record("debugger", new("country", _terms.CountryCode), new("revenuePerView", _terms.RevenuePerView));
}
