namespace Tavik.Engine;

/// <summary>What the engine asks of the machine around the window.</summary>
public interface IPlatform
{
    void CopyToClipboard(string text);

    /// <summary>Shows a web page. The address is already known to be http or https.</summary>
    void OpenBrowser(Uri address);

    void Quit();
}
