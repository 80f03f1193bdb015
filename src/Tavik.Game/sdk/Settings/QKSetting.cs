namespace Tavik.Game.Sdk;

/// <summary>The base of the SDK's settings classes, each read from the resource in <c>content/settings</c> that bears its name.</summary>
public abstract class QKSetting : IQKSetting
{
    public enum DataMode
    {
        Engine,
        Typed,
    }

    public virtual DataMode GetMode() => DataMode.Engine;

    public virtual string? GetTextAsset(string assetName) => Resources.Find<TextResource>(assetName)?.Text;

    /// <summary>Lets a class finish what was parsed.</summary>
    public virtual void OnRuntimeLoadComplete()
    {
    }

    public static T? RuntimeLoad<T>() where T : QKSetting, new()
    {
        string name = typeof(T).Name;
        var blank = new T();
        string text = blank.GetTextAsset(name) ?? throw new FileNotFoundException($"资源{name}.json找不到！请检查路径是否正确！ ");
        T? setting = blank.GetMode() switch
        {
            DataMode.Engine => QKJson.FromEngineJson<T>(text),
            DataMode.Typed => QKJson.FromTypedJson<T>(text),
            _ => null,
        };
        setting?.OnRuntimeLoadComplete();
        return setting;
    }
}
