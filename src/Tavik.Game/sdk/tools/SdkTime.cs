namespace Tavik.Game.Sdk;

/// <summary>The SDK's two clocks.</summary>
internal static class SdkTime
{
    /// <summary>Seconds since the start. They are unscaled, so that retries and reports go on while a stage is paused.</summary>
    public static double Now => Time.UnscaledNow;

    public static DateTime LocalNow => Time.Clock.GetLocalNow().DateTime;
}
