namespace Tavik.Game.Stages;

/// <summary>The button groups of an event's card, of which one shows. The numbers are in their objects' names.</summary>
internal enum DailyButtons
{
    Play = 2,
    Closed = 3,
    Spent = 4,
    Extra = 5,
    PlayRanked = 6,
}
