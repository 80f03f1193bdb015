namespace Tavik.Game.Progression;

/// <summary>Which list the upgrade view shows, and for an owned hero or a locked one.</summary>
public static class UpgradeTab
{
    public const int Levels = 0;
    public const int Stars = 1;
    public const int LockedLevels = 2;
    public const int LockedStars = 3;

    public static bool ShowsLevels(int tab) => tab is Levels or LockedLevels;

    public static int For(bool isOwned, bool showsLevels) =>
        isOwned ? showsLevels ? Levels : Stars : showsLevels ? LockedLevels : LockedStars;
}
