namespace Tavik.Tests.Game.LiveOps;

/// <summary>Base of the tests of the pass, the sign-in, the tracks and the patrol.</summary>
public abstract class ActivityTest() : HostedTest(new GameHost())
{
    protected const long Day = TimeSpan.SecondsPerDay;

    protected static UserData_Task Season => PassSeason.Saved;

    protected static bool IsShown(string path) => Scene.Find(path).IsActiveInTree;
    protected static string BadgeOf(string button) => Scene.Find(button + "/Alram") is { Active: true } badge ? badge.GetInChildren<Text>().Shown : "";
}
