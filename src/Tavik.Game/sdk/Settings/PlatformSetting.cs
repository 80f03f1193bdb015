namespace Tavik.Game.Sdk;

/// <summary>The keys and ids under which the outside services know the game on one platform.</summary>
public abstract class PlatformSetting<T> : LoadedSetting<T> where T : PlatformSetting<T>, new()
{
    public string AttributionKey = "";
    public string TrackerToken = "";
    public string Telemetry_AppId = "";
    public string Telemetry_AppSecret = "";
    public string CrashReportId = "";
    public string gameVersion = "1.0.0";
    public string PackageName = "com.qkmobile.test.gp";
    public string SocialId = "";
    public string SocialToken = "";
    public string AdNetworkId = "";
    public string MediationKey = "";
    public string adUnitInsertId = "";
    public string adUnitVideoId = "";
}
