namespace Tavik.Harness;

/// <summary>Notes what the game asks of the desktop instead of doing it.</summary>
public sealed class RecordedPlatform : IPlatform
{
    public string Clipboard { get; private set; } = "";
    public List<Uri> Opened { get; } = [];
    public bool WasAskedToQuit { get; private set; }

    public void CopyToClipboard(string text) => Clipboard = text;
    public void OpenBrowser(Uri address) => Opened.Add(address);
    public void Quit() => WasAskedToQuit = true;
}
