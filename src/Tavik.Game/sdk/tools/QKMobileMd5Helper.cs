/*
 * Strips JSON text of the white space outside its strings, then either hashes it or lays it out
 * again. Every step works on characters without parsing, so member order and number spelling still
 * affect the hash. Format runs Compress, BreakLines and Indent in that order: the line breaker
 * looks at direct neighbours, and the indenter at how each line ends.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tavik.Game.Sdk;

/// <summary>Minifies, lays out and fingerprints JSON text, so that two files can be compared whatever their white space.</summary>
public static class QKMobileMd5Helper
{
    /// <summary>
    /// Hashes the text as it stands, white space included; only GetFileStringMD5 compresses first.
    /// </summary>
    public static string GetStringMD5(string content) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(content)));

    /// <summary>
    /// A missing file gives empty text instead of an exception.
    /// </summary>
    public static string GetFileStringMD5(string path) => File.Exists(path) ? GetStringMD5(Compress(File.ReadAllText(path))) : "";

    public static string Compress(string json) =>
        string.Concat(Scan(json).Where(at => at.InString || !char.IsWhiteSpace(json[at.Index])).Select(at => json[at.Index]));

    public static string Format(string json) => Indent(BreakLines(Compress(json)));

    /// <summary>Tells for each character whether it lies in a string. An escaped backslash does not escape the quote after it.</summary>
    private static IEnumerable<(int Index, bool InString)> Scan(string json)
    {
        bool inString = false;
        bool escaped = false;
        for (int i = 0; i < json.Length; i++)
        {
            if (json[i] == '"' && !escaped)
                inString = !inString;
            escaped = json[i] == '\\' && !escaped;
            // An opening quote is reported as inside and a closing one as outside. Neither is
            // white space or a bracket, so callers need no special case.
            yield return (i, inString);
        }
    }

    private static string[] BreakLines(string json)
    {
        var text = new StringBuilder();
        foreach ((int i, bool inString) in Scan(json))
        {
            // The null character stands for a neighbour beyond either end and matches no bracket
            // or comma.
            char previous = i > 0 ? json[i - 1] : '\0';
            char next = i + 1 < json.Length ? json[i + 1] : '\0';
            (bool breakBefore, bool breakAfter) = inString ? default : BreaksAround(previous, json[i], next);
            if (breakBefore)
                text.AppendLine();
            text.Append(json[i]);
            if (breakAfter)
                text.AppendLine();
            else if (!inString && json[i] == ':')
                text.Append(' ');
        }

        // Two rules can break at the same spot, as between the last two characters of [{"a":1}],
        // and dropping empty entries removes the blank line. The separator must be the one
        // AppendLine writes.
        return text.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// A closing brace leaves the break to a comma that follows it, so that "}," stays one line, an
    /// ending Indent looks for.
    /// </summary>
    private static (bool Before, bool After) BreaksAround(char previous, char current, char next) => current switch
    {
        '{' => (false, next != '}'),
        '}' => (previous is not ('{' or '}'), next != ','),
        '[' => (false, next != ']'),
        ']' => (previous is not ('[' or ']'), next is not (',' or '}')),
        ',' => (false, true),
        _ => (false, false),
    };

    private static string Indent(string[] lines)
    {
        var text = new StringBuilder();
        int depth = 0;
        bool continuesLine = false;
        foreach (string line in lines)
        {
            // This line steps out before its tabs are written, while a bare "}" is written one tab
            // less and lowers the depth afterwards. From depth 2 both get one tab.
            if (EndsIn(line, "},"))
                depth--;
            bool closes = EndsIn(line, "],", "]", "}") && !EndsIn(line, "{}");
            if (!continuesLine)
                text.Append('\t', Math.Max(0, closes ? depth - 1 : depth));
            // After an opening bracket the next line is joined on without tabs, so an array of
            // objects begins with "[{". Both still add to the depth, which puts the first member
            // at two tabs.
            continuesLine = line.EndsWith('[');
            text.Append(line).Append(continuesLine ? "" : Environment.NewLine);
            depth += DepthChange(line);
        }

        return text.ToString();
    }

    private static int DepthChange(string line)
    {
        if (EndsIn(line, "{}", "[]"))
            return 0;
        if (line.StartsWith('{') || EndsIn(line, "{", "["))
            return 1;
        return EndsIn(line, "}", "]") ? -1 : 0;
    }

    private static bool EndsIn(string line, params string[] endings) => endings.Any(ending => line.EndsWith(ending, StringComparison.Ordinal));
}
