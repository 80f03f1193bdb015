namespace Tavik.Game.Progression;

/// <summary>Where a hero's head cell is shown.</summary>
public static class HeroCellSource
{
    public const int Roster = 1;
    public const int DailyPicker = 2;
    public const int LevelUpResult = 3;
    public const int StarUpResult = 4;
}
