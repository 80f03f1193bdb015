namespace Tavik.Game.Online;

/// <summary>The action codes of <see cref="ReportedSystem.Endless"/>.</summary>
public static class EndlessAction
{
    public const int Selected = 1;
    public const int SelectedByShortcut = 2;
    public const int SeasonSettled = 3;
}
