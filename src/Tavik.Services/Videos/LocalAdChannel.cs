/*
 * Simulates loading and showing ads with two sets of unit ids and one flag for the screen. Load
 * takes a unit from loading to loaded, and Show removes it again, so each show needs a fresh load.
 * Neither method returns a result: callers learn the outcome through the events, and must
 * subscribe first.
 */
namespace Tavik.Services.Videos;

/// <summary>The local network's ads of one format, one on screen at a time.</summary>
internal sealed class LocalAdChannel(AdFormat format, IAdScreen screen, LocalAdTerms terms, ServiceConditions conditions) : IAdChannel
{
    private readonly HashSet<string> _loaded = [];
    private readonly HashSet<string> _loading = [];
    private bool _isShowing;

    public event Action<string>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string>? Displayed;
    public event Action<string, AdError>? DisplayFailed;
    public event Action<string>? Clicked;
    public event Action<string>? RewardReceived;
    public event Action<string>? Hidden;
    public event Action<AdInfo>? RevenuePaid;

    /// <summary>Nothing loads before the network has started.</summary>
    public bool IsOpen { get; set; }

    public bool IsReady(string unitId) => !_isShowing && _loaded.Contains(unitId);

    public async void Load(string unitId)
    {
        // A request made while closed, already met or still under way is dropped without any
        // event.
        if (!IsOpen || _loaded.Contains(unitId) || _loading.Contains(unitId))
            return;

        if (conditions.Delay == TimeSpan.Zero && !conditions.IsFailing)
        {
            // Ready at once, so that a page redrawn by one video's reward already finds the next.
            _loaded.Add(unitId);
            await Task.Yield();
        }
        else if (await Fetch(unitId) is { } error)
        {
            LoadFailed?.Invoke(unitId, error);
            return;
        }

        Loaded?.Invoke(unitId);
    }

    public async void Show(string unitId)
    {
        // The ad is claimed before the first await, so a second Show called straight afterwards
        // finds the screen taken and ends as NotReady.
        bool isTaken = IsReady(unitId) && _loaded.Remove(unitId);
        _isShowing |= isTaken;
        await Task.Yield();
        if (!isTaken || conditions.IsFailing)
        {
            // Only the call that claimed the screen frees it: when isTaken is false the flag keeps
            // its value, and a running ad is left alone. A claimed ad is used up even if it fails.
            _isShowing &= !isTaken;
            DisplayFailed?.Invoke(unitId, new AdError(isTaken ? "NetworkError" : "NotReady", "The ad could not be displayed."));
            return;
        }

        try
        {
            await Play(unitId);
        }
        finally
        {
            // Cleared before Hidden, so that a handler can show another loaded ad at once.
            _isShowing = false;
            Hidden?.Invoke(unitId);
        }
    }

    private async Task<AdError?> Fetch(string unitId)
    {
        _loading.Add(unitId);
        try
        {
            await conditions.Answer();
            _loaded.Add(unitId);
            return null;
        }
        catch (ServiceException error)
        {
            return new AdError("NoFill", error.Message);
        }
        finally
        {
            _loading.Remove(unitId);
        }
    }

    private async Task Play(string unitId)
    {
        Task<bool> watched = screen.Play(format, () => Clicked?.Invoke(unitId));
        Displayed?.Invoke(unitId);
        // Revenue is reported at the start, however the viewing ends; the reward waits for a full
        // viewing.
        RevenuePaid?.Invoke(new AdInfo(terms.RevenuePerView, "Local", unitId, format, "default", "house_spot"));
        if (await watched && format == AdFormat.Rewarded)
            RewardReceived?.Invoke(unitId);
    }
}
