namespace Tavik.Services.Videos;

/// <summary>Loads and shows the ads of one format. Events carry the unit's id; a show ends in <see cref="Hidden"/> or <see cref="DisplayFailed"/>.</summary>
public interface IAdChannel
{
    event Action<string>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string>? Displayed;

    event Action<string, AdError>? DisplayFailed;

    event Action<string>? Clicked;

    /// <summary>A rewarded video was watched to its end. Comes before <see cref="Hidden"/>.</summary>
    event Action<string>? RewardReceived;

    event Action<string>? Hidden;

    event Action<AdInfo>? RevenuePaid;

    void Load(string unitId);

    bool IsReady(string unitId);

    /// <summary>Uses up the loaded ad.</summary>
    void Show(string unitId);
}
