/*
 * Checks that Countdown.Read turns the text of a countdown back into a time span, and throws a
 * Failure for text that holds no time.
 */
using Tavik.Workbench.Monkey;

namespace Tavik.Tests.Workbench;

public sealed class CountdownTests : IDisposable
{
    // The words of the units come from the game's texts.
    private readonly GameHost _host = new();

    /// <summary>
    /// Each unit carries its own sign: "-2d -3h" is minus 51 hours, not minus 45.
    /// </summary>
    [Theory]
    [InlineData("Ends in 390d 11h", 390 * 86400 + 11 * 3600)]
    [InlineData("Ends in 5h 3m", 5 * 3600 + 3 * 60)]
    [InlineData("Ends in 4m 59s", 4 * 60 + 59)]
    [InlineData("Ends in -2d -3h", -(2 * 86400 + 3 * 3600))]
    public void ReadsTheTimeLeftThatACountdownShows(string text, long seconds) =>
        Assert.Equal(TimeSpan.FromSeconds(seconds), Countdown.Read(text));

    [Fact]
    public void ATextWithoutATimeIsAFailure() => Assert.Throws<Failure>(() => Countdown.Read("Opening soon"));

    public void Dispose() => _host.Dispose();
}
