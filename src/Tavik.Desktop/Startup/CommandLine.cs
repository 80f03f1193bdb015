using System.Globalization;

namespace Tavik.Desktop.Startup;

/// <summary>
/// Arguments that are taken one by one; whatever is left at <see cref="Finish"/> is refused. An option's value follows it, or is joined
/// to it by '=' (--data-dir=DIR), as the server reads its own.
/// </summary>
public sealed class CommandLine(IEnumerable<string> arguments, string usage)
{
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    private readonly List<string> _left = [.. arguments];

    public bool Flag(string name) => _left.Remove(name);

    public string? Text(string name)
    {
        (int at, string? joined) = Find(name);
        if (at < 0)
            return null;
        if (joined is not null)
        {
            if (joined == "")
                throw Refusal($"{name} needs a value.");
            _left.RemoveAt(at);
            return joined;
        }
        if (at + 1 == _left.Count || _left[at + 1] is "" or ['-', '-', ..])
            throw Refusal($"{name} needs a value.");
        string value = _left[at + 1];
        _left.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) => Parsed(name, "a whole number", ParseNumber);

    /// <summary>A number whose value may be left out, and is then <paramref name="byDefault"/>; null when the option is absent.</summary>
    public int? NumberOrDefault(string name, int byDefault)
    {
        (int at, string? joined) = Find(name);
        if (at < 0)
            return null;
        if (joined is not null || at + 1 < _left.Count && _left[at + 1] is not ['-', '-', ..])
            return Number(name);
        _left.RemoveAt(at);
        return byDefault;
    }

    public Vector2? Size(string name) => Parsed<Vector2>(name, $"a size such as 1280x720, from {SmallestSide} to {LargestSide} a side", text =>
        text.Split('x').Select(ParseNumber).ToArray() is [>= SmallestSide and <= LargestSide and var x, >= SmallestSide and <= LargestSide and var y]
            ? new Vector2(x, y)
            : null);

    /// <summary>A time in UTC, unless it names an offset.</summary>
    public DateTimeOffset? Time(string name) => Parsed<DateTimeOffset>(name, "a time such as 2026-03-04T12:00:00Z", text =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out DateTimeOffset time)
        && time.Year is >= 1970 and < 9000
            ? time.ToUniversalTime()
            : null);

    /// <summary>The next plain argument. Take the options first, so that their values are out of the way.</summary>
    public string Operand(string name)
    {
        if (_left is not [[not '-', ..] and var operand, ..])
            throw Refusal($"{name} is missing.");
        _left.RemoveAt(0);
        return operand;
    }

    public void Finish()
    {
        if (_left.Count > 0)
            throw Refusal($"Unknown or repeated option '{_left[0]}'.");
    }

    public StartupException Refusal(string reason) => new($"{reason} Usage: {usage}");

    // The first argument that is the option, alone or with its value joined; a second one is left to be refused as repeated.
    private (int At, string? Joined) Find(string name)
    {
        for (int at = 0; at < _left.Count; at++)
        {
            if (_left[at] == name)
                return (at, null);
            if (_left[at].StartsWith(name + "=", StringComparison.Ordinal))
                return (at, _left[at][(name.Length + 1)..]);
        }
        return (-1, null);
    }

    private T? Parsed<T>(string name, string expected, Func<string, T?> parse) where T : struct =>
        Text(name) is { } text ? parse(text) ?? throw new StartupException($"{name} takes {expected}, not '{text}'.") : null;

    private static int? ParseNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
