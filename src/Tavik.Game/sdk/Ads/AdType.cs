namespace Tavik.Game.Sdk;

/// <summary>The kinds of ad. As the type of the last finished ad, <see cref="Native"/> means that there was none.</summary>
public enum AdType
{
    Insert,
    Banner,
    Video,
    Native,
}
