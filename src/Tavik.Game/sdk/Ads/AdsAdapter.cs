namespace Tavik.Game.Sdk;

/// <summary>What the game asks about ads. It applies the pacing rules and reports each step; a subclass loads and shows.</summary>
public abstract partial class AdsAdapter
{
    public const string Tag = "AdsAdapter";

    private const string RemoveAdKey = "RemoveAD";

    private readonly List<AdsTimeAction> m_timeActions = [];
    private bool m_hasRemoveAd;
    private bool m_hasInit;

    public event Action? OnTagPurchase;

    public event Action? OnUnTagPurchase;

    public event Action? OnBeforeShowAds;

    public AdsPlaySetting Setting { get; set; } = new();

    /// <summary>A paying player sees no interstitials.</summary>
    public bool RemovedPopAds => m_hasRemoveAd;

    public virtual void Init()
    {
        m_hasRemoveAd = Preferences.GetInt(RemoveAdKey) > 0;
        m_hasInit = true;
        Log.Trace("------------ADRemove = " + m_hasRemoveAd);
    }

    /// <summary>Plays a rewarded video. One callback follows: the first if it paid, the second if it did not.</summary>
    public abstract void ShowVideo(string id, Action callBack, Action? onForfeit = null);

    public abstract void ShowInsert(string adUnitId, Action callback);

    public abstract bool IsVedioLoaded(string adunitId);

    public abstract bool IsInsertLoaded(string adunitId);

    public abstract void LoadAds();

    /// <summary>Whether the placement's rule allows an ad now and one is loaded.</summary>
    public bool IsActive(string logicPoint) => Setting.IsActive(logicPoint);

    public bool IsActive(params string[] logicPoints) => Setting.IsActive(logicPoints);

    public void ExtendInsertAdPlayTime() => AdsPlaySetting.ExtendInsertAdPlayTime();

    public void TagPurchase()
    {
        if (m_hasRemoveAd)
            return;
        m_hasRemoveAd = true;
        if (Preferences.GetInt(RemoveAdKey) != 0)
            return;
        Preferences.Set(RemoveAdKey, 1);
        OnTagPurchase?.Invoke();
    }

    public void UnTagPurchase()
    {
        Preferences.Set(RemoveAdKey, 0);
        m_hasRemoveAd = false;
        OnUnTagPurchase?.Invoke();
    }

    public void AddTimerAction(AdsTimeAction timerAction) => m_timeActions.Add(timerAction);

    public void Update()
    {
        for (int i = 0; i < m_timeActions.Count; i++)
        {
            AdsTimeAction timer = m_timeActions[i];
            if (SdkTime.Now < timer.execTime || timer.condition?.Invoke() == false)
                continue;
            m_timeActions.RemoveAt(i--);
            timer.action();
        }
    }

    /// <summary>Runs once its time has come and its condition, if any, holds.</summary>
    public sealed record AdsTimeAction(double execTime, Action action, Func<bool>? condition = null);
}
