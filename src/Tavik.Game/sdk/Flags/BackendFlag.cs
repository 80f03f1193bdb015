using System.Globalization;
using Tavik.Services;
using Tavik.Services.Marketing;

namespace Tavik.Game.Sdk;

/// <summary>Flags fetched from the remote configuration and copied into the preferences, where they outlive the run.</summary>
public sealed class BackendFlag(IRemoteConfig remoteConfig) : CloudFlagInterface
{
    private const string Tag = "BackendFlag";
    private const double DeferredFetchDelay = 30;

    private readonly Queue<Action?> m_onCompletes = [];
    private State m_state;
    private Func<bool>? m_condition;
    private double m_conditionFetchStartTime;

    public enum State
    {
        None,
        Fetching,
        FetchComplete,
        WaittingComplete,
        WriteToLocal,
    }

    public bool IsActive() => QKMobilePlugin.Backend.Active;

    public bool IsLoadComplete() => m_state == State.WriteToLocal;

    public int GetIntFlag(string key, int defaultValue = 0) => Preferences.GetInt(Tag + key, defaultValue);

    public string GetStringFlag(string key) => Preferences.GetText(Tag + key);

    public void OnComplete(Action? onComplete) => m_onCompletes.Enqueue(onComplete);

    public void LoadServerFlag(string? serverdata = null)
    {
        if (IsActive() && m_state != State.Fetching)
            Fetch().Forget();
    }

    public void SetLoadCondition(Func<bool>? condition)
    {
        m_condition = condition;
        m_conditionFetchStartTime = 0;
    }

    public void Update()
    {
        if (!IsActive() || WaitsForCondition() || m_state != State.FetchComplete)
            return;

        foreach ((string key, string value) in remoteConfig.Values)
            Store(Tag + key, value);
        m_state = State.WriteToLocal;
        for (int due = m_onCompletes.Count; due > 0; due--)
            m_onCompletes.Dequeue()?.Invoke();
    }

    private bool WaitsForCondition()
    {
        if (m_condition is null)
            return false;
        if (m_conditionFetchStartTime == 0)
        {
            if (m_condition())
                m_conditionFetchStartTime = SdkTime.Now + DeferredFetchDelay;
        }
        else if (SdkTime.Now >= m_conditionFetchStartTime)
        {
            m_condition = null;
            Fetch().Forget();
        }

        return true;
    }

    private async Task Fetch()
    {
        m_state = State.Fetching;
        try
        {
            bool changed = await remoteConfig.FetchAndActivate();
            PluginDebug.Log(Tag, $"RemoteConfig:{remoteConfig.Values.Count}  result = {changed}");
            m_state = State.FetchComplete;
        }
        catch (ServiceException error)
        {
            PluginDebug.Log(Tag, "BackendRemoteConfig Error:" + error.Message);
            m_state = State.None;
        }
    }

    private static void Store(string key, string value)
    {
        if (string.IsNullOrWhiteSpace(value))
            Preferences.Remove(key);
        else if (long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out long number))
            Preferences.Set(key, unchecked((int)number));
        else if (Preferences.GetText(key) != value)
            Preferences.Set(key, value);
        PluginDebug.Log(Tag, $"Key = {key} Value = {value}");
    }
}
