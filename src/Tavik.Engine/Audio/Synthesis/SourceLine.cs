using System.Globalization;

namespace Tavik.Engine.Audio;

/// <summary>A line of a sound file: a keyword, further words and key=value settings, and the lines indented under it.</summary>
internal sealed class SourceLine
{
    private readonly string _place;
    private readonly int _indent;
    private readonly Dictionary<string, string> _unread = [];

    private SourceLine(string place, string text)
    {
        _place = place;
        _indent = text.Length - text.TrimStart().Length;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (word.Split('=') is not [var key, var value])
                Words.Add(word);
            else if (!_unread.TryAdd(key, value))
                throw Error($"'{key}' is set twice");
        }
    }

    public List<string> Words { get; } = [];

    public List<SourceLine> Children { get; } = [];

    public string Keyword => Words.Count > 0 ? Words[0] : throw Error("a keyword is missing");

    public string Name => Words.Count > 1 ? Words[1] : throw Error("a name is missing");

    /// <summary>Gives the unindented lines of a file. Blank lines and those that start with '#' are skipped.</summary>
    public static List<SourceLine> Parse(string file, string text)
    {
        List<SourceLine> roots = [];
        foreach (var (index, content) in text.Split('\n').Index())
        {
            if (content.TrimStart() is "" or ['#', ..])
                continue;

            var line = new SourceLine($"{file}:{index + 1}", content);
            var siblings = roots;
            while (siblings is [.., var last] && last._indent < line._indent)
                siblings = last.Children;
            siblings.Add(line);
        }

        return roots;
    }

    public bool Has(string key) => _unread.ContainsKey(key);

    public float Number(string key, float fallback = 0) => _unread.Remove(key, out var text) ? ToNumber(text) : fallback;

    /// <summary>Reads "from>to", or one figure for a value that stands still.</summary>
    public Sweep Sweep(string key, float fallback = 0) => _unread.Remove(key, out var text) ? Pair(text, '>') : new(fallback, fallback);

    public int[] Integers(string key) => [.. Items(key).Select(item => (int)ToNumber(item))];

    /// <summary>Reads inclusive ranges such as "1-4,9,13-16".</summary>
    public Sweep[] Ranges(string key) => [.. Items(key).Select(item => Pair(item, '-'))];

    /// <summary>Refuses a setting that nothing has read: a misspelt one would otherwise change the sound unnoticed.</summary>
    public void Finish()
    {
        if (_unread.Count > 0)
            throw Error($"'{_unread.Keys.First()}' is no setting here");
    }

    public FormatException Error(string problem) => new($"{_place}: {problem}.");

    private string[] Items(string key) => _unread.Remove(key, out var text) ? text.Split(',') : [];

    private Sweep Pair(string text, char separator)
    {
        var ends = text.Split(separator, 2);
        return new(ToNumber(ends[0]), ToNumber(ends[^1]));
    }

    private float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Error($"'{text}' is no number");
}
