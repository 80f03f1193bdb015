namespace Tavik.Game.Sdk;

/// <summary>Stands in for an ad while developing: it completes at once.</summary>
public static class UIMockAds
{
    public static void Show(string msg, Action? onComplete)
    {
        PluginDebug.Log(nameof(UIMockAds), "<color=green>这里应该调用编辑器里的广告模拟UI</color>");
        onComplete?.Invoke();
    }
}
