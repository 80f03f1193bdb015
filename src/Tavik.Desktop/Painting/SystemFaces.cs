using SkiaSharp;

namespace Tavik.Desktop.Painting;

/// <summary>
/// The fonts installed on the system, asked for a character that the game's own faces lack. Files are listed once, out of the way of
/// the first frame; a file is opened when a character first needs it, and kept, since it is mapped and costs only what is read.
/// </summary>
internal sealed class SystemFaces : IDisposable
{
    private static readonly string[] s_kinds = [".ttf", ".otf", ".ttc"];

    private readonly Task<string[]> _files;
    private readonly Dictionary<int, Face?> _found = [];
    private readonly List<Face> _opened = [];
    private int _next;

    public SystemFaces(IReadOnlyList<string> folders) => _files = Task.Run(() => List(folders));

    /// <summary>Where the system keeps fonts, for all users and for this one.</summary>
    public static IReadOnlyList<string> Folders { get; } =
    [
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".fonts"),
        "/usr/share/fonts", "/usr/local/share/fonts", "/System/Library/Fonts", "/Library/Fonts",
    ];

    /// <summary>A face that has the character, or none when no font of the system has it.</summary>
    public Face? Find(int codePoint)
    {
        if (_found.TryGetValue(codePoint, out Face? face))
            return face;
        face = _opened.Find(each => each.Has(codePoint));
        string[] files = _files.Result;
        while (face is null && _next < files.Length)
        {
            SKTypeface? typeface = SKTypeface.FromFile(files[_next++]);
            if (typeface is null)
                continue;
            if (IsPictures(typeface))
            {
                typeface.Dispose();
                continue;
            }
            Face? opened = Face.Of(typeface);
            if (opened is null)
                continue;
            _opened.Add(opened);
            if (opened.Has(codePoint))
                face = opened;
        }
        _found[codePoint] = face;
        return face;
    }

    public void Dispose()
    {
        foreach (Face face in _opened)
            face.Dispose();
    }

    // A face of colour emoji holds pictures where other faces hold outlines, and the atlas draws outlines alone: what only it has
    // would show as nothing, where a box at least shows that something stands there.
    private static bool IsPictures(SKTypeface typeface)
    {
        const uint Bitmaps = 'C' << 24 | 'B' << 16 | 'D' << 8 | 'T', Pictures = 's' << 24 | 'b' << 16 | 'i' << 8 | 'x';
        return typeface.GetTableTags().Any(tag => tag is Bitmaps or Pictures);
    }

    // Bold sans faces first, to stand beside the game's own letters; serif and monospaced ones only when nothing else has it.
    private static string[] List(IReadOnlyList<string> folders) =>
    [
        .. folders.Where(Directory.Exists).Distinct()
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(file => s_kinds.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
            .OrderBy(Rank).ThenBy(file => Path.GetFileName(file), StringComparer.Ordinal),
    ];

    private static int Rank(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        bool has(string part) => name.Contains(part, StringComparison.OrdinalIgnoreCase);
        int rank = has("Serif") || has("Mono") || has("Looped") ? 4 : has("Sans") ? 0 : 2;
        return rank + (has("-Bold") ? 0 : 1);
    }
}
