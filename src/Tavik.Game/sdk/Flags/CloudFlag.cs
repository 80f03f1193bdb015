namespace Tavik.Game.Sdk;

/// <summary>Holds the source of remote flags: the installed one, or else one that reads a stored text.</summary>
public static class CloudFlag
{
    private static readonly PerGame<CloudFlagInterface?> m_instance = new();
    private static readonly PerGame<QKMobileFlag> s_default = new(() => new QKMobileFlag());

    public static QKMobileFlag Default => s_default.Value;

    public static CloudFlagInterface Instance
    {
        get => m_instance.Value ?? Default;
        set => m_instance.Value = value;
    }
}
