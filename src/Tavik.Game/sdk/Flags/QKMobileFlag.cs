using System.Globalization;

namespace Tavik.Game.Sdk;

/// <summary>Flags from one stored text such as <c>a,1|b,2</c>.</summary>
public sealed class QKMobileFlag : CloudFlagInterface
{
    private const string StoredKey = "ServerExtend";

    private readonly Dictionary<string, string> m_serverExtend = [];
    private readonly Queue<Action?> m_onCompletes = [];
    private bool m_isActive;

    public QKMobileFlag() => LoadServerFlag();

    public IReadOnlyDictionary<string, string> GetDatas() => m_serverExtend;

    public void LoadServerFlag(string? serverdata = null)
    {
        if (!string.IsNullOrWhiteSpace(serverdata))
            Preferences.Set(StoredKey, serverdata);

        string text = Preferences.GetText(StoredKey);
        m_isActive = text.Length > 0;
        m_serverExtend.Clear();
        foreach (string entry in text.Split('|'))
        {
            if (entry.Split(',') is [var key, var value, ..])
                m_serverExtend.TryAdd(key, value);
        }
    }

    public void SetLoadCondition(Func<bool>? condition)
    {
        // The text is already here: there is no fetch to defer.
    }

    public int GetIntFlag(string key, int defaultValue = 0) =>
        m_serverExtend.TryGetValue(key, out string? value) ? int.Parse(value, CultureInfo.InvariantCulture) : defaultValue;

    public string GetStringFlag(string key) => m_serverExtend.GetValueOrDefault(key, "");

    public bool IsActive() => m_isActive;

    public bool IsLoadComplete() => m_isActive && m_onCompletes.Count == 0;

    public void Update()
    {
        for (int due = m_isActive ? m_onCompletes.Count : 0; due > 0; due--)
            m_onCompletes.Dequeue()?.Invoke();
    }

    public void OnComplete(Action? onComplete) => m_onCompletes.Enqueue(onComplete);
}
