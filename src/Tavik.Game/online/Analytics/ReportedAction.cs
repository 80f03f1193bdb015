namespace Tavik.Game.Online;

/// <summary>The action codes that most pages share in <see cref="Common_BI_Controller.BI_SystemInfo"/>.</summary>
public static class ReportedAction
{
    public const int Requested = 1;
    public const int Shown = 2;
}
