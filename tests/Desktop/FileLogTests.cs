using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Tavik.Desktop.Startup;

namespace Tavik.Tests.Desktop;

public sealed class FileLogTests : IDisposable
{
    private const string Refused = "www.error: Connection refused (127.0.0.1:7450)";

    private readonly ScratchFolder _folder = new();
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));
    private readonly FileLog _log;

    public FileLogTests() => _log = new FileLog(_folder.Path, _clock);

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    // A step is "seconds" (the clock moves on) or "seconds level text" (then that line is written); "end" closes the log.
    [Theory]
    [InlineData("0 Error a|10 Error a|75|140 Error a",
        "Error a|Error a … again once in the last minute|Error a")]
    [InlineData("0 Error a|30 Error a|60 Error a|90 Error a|120 Error a|150 Error a|end",
        "Error a|Error a … again once in the last minute|Error a … again 2 times in the last minute|Error a … again 2 times in the last minute")]
    [InlineData("0 Error a|1 Warning a|2 Error b|3 Error a|4 Error b|5 Fault c|end",
        "Error a|Warning a|Error b|Fault c|Error a … again once in the last minute|Error b … again once in the last minute")]
    [InlineData("0 Info a|59|59.9 Info a|61|120|121 Info a",
        "Info a|Info a … again once in the last minute|Info a")]
    public void ARepeatedLineIsCountedOnceAMinuteAndWrittenAgainAfterAQuietMinute(string script, string written)
    {
        foreach (string step in script.Split('|'))
            Play(step);
        Assert.Equal(written.Split('|'), ReadLines());
    }

    [Fact]
    public void AServerThatIsDownFillsTwoLinesAMinuteAndHidesNoFault()
    {
        for (int attempt = 0; attempt < 55; attempt++)
        {
            _log.Write(LogLevel.Error, Refused);
            _clock.Advance(TimeSpan.FromSeconds(0.6));
        }
        _log.Write(LogLevel.Fault, "System.InvalidOperationException: the board broke\n   at Board.Read()");
        Assert.Equal([$"Error {Refused}", "Fault System.InvalidOperationException: the board broke", "   at Board.Read()"], ReadLines());

        _clock.Advance(FileLog.RepeatWindow - TimeSpan.FromSeconds(33));
        Assert.Equal($"Error {Refused} … again 54 times in the last minute", ReadLines()[^1]);
    }

    [Fact]
    public void AFloodOfDifferentLinesHidesNoneOfThem()
    {
        for (int line = 0; line < 1000; line++)
            _log.Write(LogLevel.Info, $"line {line}");
        _log.Write(LogLevel.Info, "line 999");
        _log.Write(LogLevel.Fault, "a fault");

        _log.Dispose();

        string[] lines = ReadLines();
        Assert.Equal(1002, lines.Length);
        Assert.Equal(["Info line 999", "Fault a fault", "Info line 999 … again once in the last minute"], lines[^3..]);
    }

    // The minute is the steady clock's: a clock set back would otherwise keep every count for hours, and one set ahead write each at once.
    [Theory]
    [InlineData(-2)]
    [InlineData(0)]
    [InlineData(2)]
    public void ALineRepeatedForFiveMinutesIsCountedEveryMinuteWhereverTheClockIsSet(int hours)
    {
        var clock = new SetClock(_clock);
        using var log = new FileLog(_folder.Path, clock, fallsBackToConsole: false);
        for (int repeat = 0; repeat < 300; repeat++)
        {
            if (repeat == 10)
                clock.Shift = TimeSpan.FromHours(hours);
            log.Write(LogLevel.Error, Refused);
            _clock.Advance(TimeSpan.FromSeconds(1));
        }
        log.WriteCounts();

        string[] lines = ReadLines();
        Assert.Equal($"Error {Refused}", lines[0]);
        Assert.Equal(["59", "60", "60", "60", "60"], [.. lines[1..].Select(line => line.Split(' ')[^6])]);
        Assert.Equal(299, lines[1..].Sum(line => int.Parse(line.Split(' ')[^6], CultureInfo.InvariantCulture)));
    }

    // A crash ends the process before the next minute; the count that it would have written is written on the way down.
    [Fact]
    public void TheCountsPendingAtACrashAreWrittenAndEachLineGoesOnBeingCountedAtLeastOnceAMinute()
    {
        for (int attempt = 0; attempt < 100; attempt++)
        {
            _log.Write(LogLevel.Error, Refused);
            _clock.Advance(TimeSpan.FromSeconds(0.55));
        }
        Assert.Single(ReadLines());

        _log.WriteCounts();
        Assert.Equal([$"Error {Refused}", $"Error {Refused} … again 99 times in the last minute"], ReadLines());
        // The line is still remembered: the next comes in the count of the minute after.
        _log.Write(LogLevel.Error, Refused);
        _clock.Advance(FileLog.RepeatWindow);
        Assert.Equal($"Error {Refused} … again once in the last minute", ReadLines()[^1]);
    }

    // Past the lines that are remembered, the one seen longest ago gives way: a fault that keeps coming among a flood of others is
    // still counted, and no line is lost, nor any count.
    [Theory]
    [InlineData(10)]
    [InlineData(300)]
    public void AFaultThatRepeatsAmongAFloodOfOtherLinesIsWrittenOnce(int before)
    {
        const int Repeats = 1000;
        string fault = "System.IO.IOException: the disk failed\n" + string.Concat(Enumerable.Repeat("   at Somewhere.Deep.Inside()\n", 30));
        for (int line = 0; line < before; line++)
            _log.Write(LogLevel.Info, $"line {line}");
        for (int line = 0; line < Repeats; line++)
        {
            _log.Write(LogLevel.Fault, fault);
            _log.Write(LogLevel.Info, $"more {line}");
        }
        _log.Dispose();

        string[] lines = ReadLines();
        Assert.Equal(before + Repeats, lines.Count(line => line.StartsWith("Info ", StringComparison.Ordinal)));
        Assert.Single(lines, line => line == "Fault System.IO.IOException: the disk failed");
        Assert.Equal(Repeats - 1, lines.Where(line => line.StartsWith("Fault System.IO.IOException: the disk failed … again", StringComparison.Ordinal))
            .Sum(line => line.Contains(" once ") ? 1 : int.Parse(line.Split(' ')[^6], CultureInfo.InvariantCulture)));
        Assert.InRange(new FileInfo(Path.Combine(_folder.Path, FileLog.FileName)).Length, 0, ((before + Repeats) * 40) + 2000);
    }

    // The count names its line whole, or cut after a word with a mark, never in the middle of one.
    [Theory]
    [InlineData(150)]
    [InlineData(400)]
    public void ACountNamesItsLineWholeOrCutAfterAWord(int length)
    {
        // The place where a cut by count alone would fall is inside a word.
        string words = string.Concat(Enumerable.Repeat("It is sent again at the next start, or later. ", 10))[..length].TrimEnd();
        _log.Write(LogLevel.Warning, words);
        _log.Write(LogLevel.Warning, words);
        _log.Dispose();

        string summary = ReadLines()[^1][..^" … again once in the last minute".Length]["Warning ".Length..];
        if (length < 200)
        {
            Assert.Equal(words, summary);
            return;
        }
        Assert.InRange(summary.Length, 150, 200);
        Assert.EndsWith(" […]", summary);
        Assert.StartsWith(summary[..^" […]".Length] + " ", words);
    }

    // A pipe that came into the log's place after the start looked: before, the next line waited for a reader that never came, and
    // the game with it. Now the line goes to the console instead, and a plain file in the pipe's place takes the lines again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public async Task APipeInTheLogsPlaceHoldsUpNoLine(bool isRead)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes are made with Linux's means.");
        string file = Path.Combine(_folder.Path, FileLog.FileName);
        Assert.True(Pipes.TryMake(file));
        // A reader that is there, and one that never comes, alike.
        int reader = isRead ? Pipes.OpenReader(file) : -1;
        using var log = new FileLog(_folder.Path, _clock, fallsBackToConsole: false);
        Task written = Task.Run(() => log.Write(LogLevel.Error, "a line for nobody"), TestContext.Current.CancellationToken);
        bool isDone = await Task.WhenAny(written, Task.Delay(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken)) == written;
        if (!isDone)
            Pipes.Knock(file);
        if (reader >= 0)
            Pipes.Close(reader);
        Assert.True(isDone, "The line waited on the pipe.");

        File.Delete(file);
        log.Write(LogLevel.Error, "a line for the file");
        Assert.Equal(["Error a line for the file"], ReadLines());
    }




    // Years of play never grow it: at its bound it becomes tavik.old.log, whole, and a new one goes on from the next line. The longest
    // line, a message cut to its bound in letters that take three bytes each, fits beside either.
    [Fact]
    public void TheLogWrittenPastItsBoundTwiceReadsBackWholeInTwoFilesEachWithinIt()
    {
        string longest = new('字', 9000);
        int line = 0;
        for (long written = 0; written < FileLog.MostBytes * 3L; written += 100)
        {
            _log.Write(LogLevel.Info, $"line {++line} " + new string('.', 70));
            if (line % 500 == 0)
                _log.Write(LogLevel.Warning, $"{line} {longest}");
        }
        _log.Dispose();

        string current = Path.Combine(_folder.Path, FileLog.FileName), old = Path.Combine(_folder.Path, "tavik.old.log");
        int mostLine = "2026-03-04 12:00:00.000 Warning ".Length + (8000 * 3) + 1;
        Assert.All(new[] { current, old }, file => Assert.InRange(new FileInfo(file).Length, FileLog.MostBytes / 2, FileLog.MostBytes + mostLine));
        string[] lines = [.. File.ReadAllLines(old), .. File.ReadAllLines(current)];
        Assert.All(lines, each => Assert.Matches(@"^2026-03-04 12:00:00\.000 (Info line \d+ \.{70}|Warning \d+ 字{7990,})$", each));
        int[] numbers = [.. lines.Where(each => each.Contains(" Info ", StringComparison.Ordinal)).Select(each => int.Parse(each.Split(' ')[4], CultureInfo.InvariantCulture))];
        Assert.Equal(Enumerable.Range(numbers[0], numbers.Length), numbers);
        Assert.Equal(line, numbers[^1]);
    }

    private void Play(string step)
    {
        if (step == "end")
        {
            _log.Dispose();
            return;
        }
        string[] parts = step.Split(' ', 3);
        _clock.SetUtcNow(_clock.Start + TimeSpan.FromSeconds(double.Parse(parts[0], CultureInfo.InvariantCulture)));
        if (parts.Length == 3)
            _log.Write(Enum.Parse<LogLevel>(parts[1]), parts[2]);
    }

    // Without the moment: "2026-03-04 12:00:00.000 ".
    private string[] ReadLines()
    {
        using var file = new FileStream(Path.Combine(_folder.Path, FileLog.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.StartsWith(' ') ? line : line[24..])];
    }

    /// <summary>The wall clock as a player may set it; the steady clock goes on as it was.</summary>
    private sealed class SetClock(FakeTimeProvider steady) : TimeProvider
    {
        public TimeSpan Shift { get; set; }

        public override DateTimeOffset GetUtcNow() => steady.GetUtcNow() + Shift;

        public override long GetTimestamp() => steady.GetTimestamp();

        public override long TimestampFrequency => steady.TimestampFrequency;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            steady.CreateTimer(callback, state, dueTime, period);
    }
}
