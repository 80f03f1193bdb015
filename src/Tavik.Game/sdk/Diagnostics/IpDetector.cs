namespace Tavik.Game.Sdk;

/// <summary>Looks up the device's address and country once, and answers from the preferences ever after.</summary>
public sealed partial class IpDetector
{
    private const string Tag = "IP";
    private const string CacheKey = "UserIPData";

    private static readonly PerGame<IpData?> s_userIpData = new();

    private Action<IpData?>? m_onComplete;
    private Func<bool>? m_activeCondition;
    private IpState m_result;

    public enum IpState
    {
        None,
        Success,
        NetError,
        DataError,
    }

    public static IpData? UserIpData => s_userIpData.Value;

    /// <summary>A routine that makes one look-up. <see cref="Update"/> hands over the answer, or null, once the condition holds.</summary>
    public IEnumerator<Wait> GetUserIpInformation(Action<IpData?>? onComplete, Func<bool>? activeCondition = null)
    {
        if (QKMobilePlugin.DevelopMode)
            Preferences.Remove(CacheKey);
        m_onComplete = onComplete;
        m_activeCondition = activeCondition;

        string cached = Preferences.GetText(CacheKey);
        if (QKJson.ReadOrNull<IpData>(cached) is not null)
        {
            yield return Wait.Frame;
            m_result = Accept(cached);
            yield break;
        }

        Task<string> request = TavikGame.Services.IpLookup.Lookup();
        yield return Wait.For(request);
        m_result = request.IsCompletedSuccessfully ? Accept(request.Result) : IpState.NetError;
    }

    public void Update()
    {
        if (m_result == IpState.None || m_onComplete is not { } onComplete)
            return;
        bool succeeded = m_result == IpState.Success;
        if (succeeded && m_activeCondition?.Invoke() == false)
            return;

        m_onComplete = null;
        m_activeCondition = null;
        m_result = IpState.None;
        onComplete(succeeded ? UserIpData : null);
    }

    private static IpState Accept(string answer)
    {
        if (QKJson.ReadOrNull<IpData>(answer) is not { } data)
        {
            if (!string.IsNullOrWhiteSpace(answer))
                Log.Error(answer);
            return IpState.DataError;
        }

        s_userIpData.Value = data;
        Preferences.Set(CacheKey, answer);
        PluginDebug.Log(Tag, answer);
        return IpState.Success;
    }
}
