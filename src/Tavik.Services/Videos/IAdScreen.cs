namespace Tavik.Services.Videos;

/// <summary>Puts an ad in front of the player.</summary>
public interface IAdScreen
{
    /// <summary>Ends when the ad is gone, with true if it was watched to its end.</summary>
    Task<bool> Play(AdFormat format, Action onClick);
}
