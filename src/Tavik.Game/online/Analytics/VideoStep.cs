namespace Tavik.Game.Online;

/// <summary>The reported steps of a rewarded video.</summary>
public static class VideoStep
{
    public const int Pressed = 1;
    public const int Started = 2;
    public const int Rewarded = 3;
    public const int RewardSaved = 4;
    public const int Closed = 5;
    public const int RewardShown = 6;
    public const int GrantedWithoutVideo = 7;
}
