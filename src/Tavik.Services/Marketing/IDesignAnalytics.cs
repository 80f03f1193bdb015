namespace Tavik.Services.Marketing;

/// <summary>Counts how the game is played and paid for, split by three custom dimensions.</summary>
public interface IDesignAnalytics
{
    void Initialize(string gameKey, string secret, string gameVersion);

    void SetDimension(int number, string value);

    void LogDesign(string name, float? value);

    void LogResource(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void LogProgression(ProgressionStatus status, string first, string second, string third);

    void LogBusiness(BusinessEvent sale);
}
