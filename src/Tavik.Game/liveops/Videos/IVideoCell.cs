namespace Tavik.Game.LiveOps;

/// <summary>One entry of a list that pays for videos.</summary>
public interface IVideoCell : IVideoGrant
{
    /// <summary>What tells it from its neighbours: the shop item's id, the sign-in day's index or the daily battle's group id.</summary>
    int VideoKey { get; }
}
