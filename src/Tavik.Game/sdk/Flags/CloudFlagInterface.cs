namespace Tavik.Game.Sdk;

/// <summary>A source of values that can be changed from the server side.</summary>
public interface CloudFlagInterface
{
    void LoadServerFlag(string? serverdata = null);

    /// <summary>Defers a fetch until some time after the condition first holds.</summary>
    void SetLoadCondition(Func<bool>? condition);

    int GetIntFlag(string key, int defaultValue = 0);

    string GetStringFlag(string key);

    bool IsActive();

    bool IsLoadComplete();

    void Update();

    void OnComplete(Action? onComplete);
}
