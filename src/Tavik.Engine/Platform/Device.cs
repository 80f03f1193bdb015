using System.Security.Cryptography;

namespace Tavik.Engine;

/// <summary>Facts about this installation, and its ways out to the desktop.</summary>
public static class Device
{
    public const string IdPreference = "DeviceId";

    /// <summary>A random id, drawn once per data folder. It names the installation and proves nothing.</summary>
    public static string Id
    {
        get
        {
            if (Preferences.GetText(IdPreference).Length == 0)
                Preferences.Set(IdPreference, RandomNumberGenerator.GetHexString(32, lowercase: true));
            return Preferences.GetText(IdPreference);
        }
    }

    public static string DataFolder => GameLoop.Current.Options.DataFolder;

    private static IPlatform Platform => GameLoop.Current.Options.Platform;

    public static void Vibrate()
    {
        // A desktop has nothing to shake.
    }

    public static void CopyToClipboard(string text) => Platform.CopyToClipboard(text);

    /// <summary>Opens a web address in the browser; anything but http and https is refused.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not a web address: {address}");
            return false;
        }
        Platform.OpenBrowser(uri);
        return true;
    }

    public static void Quit() => Platform.Quit();
}
