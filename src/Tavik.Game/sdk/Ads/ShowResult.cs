namespace Tavik.Game.Sdk;

/// <summary>Whether a placement may show an ad now, or why not.</summary>
public enum ShowResult
{
    Success,
    LevelErr,
    CDErr,
    CountErr,
    SpaceErr,
    AdsNotFill,
    LogicPointNotFound,
}
