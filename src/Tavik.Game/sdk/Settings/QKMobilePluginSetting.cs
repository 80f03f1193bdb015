/*
 * Gives the SDK one place to read its service keys and ids. The getters that read a setting take
 * it from AndroidSetting.Instance on every call, so they return the class defaults until
 * InitPlugins has run AndroidSetting.Load, and the loaded values afterwards.
 */
namespace Tavik.Game.Sdk;

/// <summary>The platform settings, as the rest of the SDK reads them.</summary>
public static class QKMobilePluginSetting
{
    public static string GetCrashReportId() => AndroidSetting.Instance.CrashReportId;

    public static string GetTrackerToken() => AndroidSetting.Instance.TrackerToken;

    public static string GetTelemetry_AppId() => AndroidSetting.Instance.Telemetry_AppId;

    public static string GetTelemetry_Secret() => AndroidSetting.Instance.Telemetry_AppSecret;

    public static string GetGameVersion() => AndroidSetting.Instance.gameVersion;

    public static string GetSocialId() => AndroidSetting.Instance.SocialId;

    public static string GetSocialToken() => AndroidSetting.Instance.SocialToken;

    public static string GetAttributionKey() => AndroidSetting.Instance.AttributionKey;

    public static string GetPackageName() => AndroidSetting.Instance.PackageName;

    public static string GetAdNetworkId() => AndroidSetting.Instance.AdNetworkId;

    public static string GetVideoId() => AndroidSetting.Instance.adUnitVideoId;

    public static string GetInsertId() => AndroidSetting.Instance.adUnitInsertId;

    public static string GetMediationKey() => AndroidSetting.Instance.MediationKey;

    public static string GetAttributionAppId() => "";

    /// <summary>The settings that are read on every platform.</summary>
    public sealed class AndroidSetting : PlatformSetting<AndroidSetting>;

    /// <summary>
    /// None of the getters above reads this class. Its own Load would look for a resource called
    /// IOSSetting, since the name is taken from the type.
    /// </summary>
    public sealed class IOSSetting : PlatformSetting<IOSSetting>
    {
        public string AppStoreId = "";
    }

    /// <summary>Signing secrets are never packaged, so loading this always fails.</summary>
    public sealed class AndroidKeyStore : QKSetting
    {
        /// <summary>
        /// The null makes QKSetting.RuntimeLoad throw a FileNotFoundException before it parses
        /// anything.
        /// </summary>
        public override string? GetTextAsset(string assetName) => null;
    }
}
