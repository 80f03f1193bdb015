namespace Tavik.Services.Videos;

/// <summary>A rewarded video is watched by choice and pays; an interstitial only interrupts.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
}
