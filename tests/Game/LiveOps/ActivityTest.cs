namespace Tavik.Tests.Game.LiveOps;

/// <summary>Base of the tests of the pass, the sign-in, the tracks and the patrol.</summary>
public abstract class ActivityTest : IDisposable
{
    protected const long Day = TimeSpan.SecondsPerDay;

    protected GameHost Host { get; } = new();

    protected static PlayerGameData Player => PlayerGameData.Instance;
    protected static UserData_Currency Owned => Player.userData_Currency;
    protected static UserData_Task Season => PassSeason.Saved;
    protected static long Now => CommonFunction.GetTimeStamp(true);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsShown(string path) => Scene.Find(path).IsActiveInTree;
    protected static string TextAt(string path) => Scene.Find(path).Get<Text>().Shown;
    protected static string BadgeOf(string button) => Scene.Find(button + "/Alram") is { Active: true } badge ? badge.GetInChildren<Text>().Shown : "";

    protected void Press(params string[] controls)
    {
        foreach (string control in controls)
            Host.ClickWhenReady(control);
    }
}
