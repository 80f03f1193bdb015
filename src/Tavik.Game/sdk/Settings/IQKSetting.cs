namespace Tavik.Game.Sdk;

/// <summary>A settings class that is read from a packaged text resource.</summary>
public interface IQKSetting
{
    QKSetting.DataMode GetMode();

    string? GetTextAsset(string assetName);
}
