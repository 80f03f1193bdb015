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

        string[] lines = ReadLines();
        Assert.Equal(1002, lines.Length);
        Assert.Equal(["Info line 999", "Info line 999", "Fault a fault"], lines[^3..]);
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
}
