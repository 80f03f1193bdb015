namespace Tavik.Game;

public sealed partial record GameSettings
{
    /// <summary>The terms of service. Their link is hidden while this is empty.</summary>
    public string TermsAddress { get; init; } = "";

    /// <summary>The privacy policy. Its link is hidden while this is empty.</summary>
    public string PrivacyAddress { get; init; } = "";
}
