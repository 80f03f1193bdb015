using SkiaSharp;

namespace Tavik.Desktop.Painting;

/// <summary>
/// The two cuts of Open Sans, backed by a Chinese font of the system and then by any font of the system for what they lack. A text
/// is shaped once and then kept while it goes on being drawn or measured.
/// </summary>
public sealed class Fonts : IFonts, IDisposable
{
    private const string Chinese = "CN";

    /// <summary>Texts kept in each generation; one that is not used again within two is shaped anew.</summary>
    private const int Kept = 4096;

    private readonly Face _heavy = Embedded("OpenSans-ExtraBold.ttf"), _medium = Embedded("OpenSans-SemiBold.ttf");
    private readonly Task<Face?> _chinese;
    private readonly SystemFaces _system;
    private readonly Shaper _shaper;
    private readonly Dictionary<string, ShapedText>[] _recent = [[], [], [], []];
    private readonly Dictionary<string, ShapedText>.AlternateLookup<ReadOnlySpan<char>>[] _lookups;

    public Fonts() : this(SystemFaces.Folders) { }

    /// <summary>Looks for fonts only in these folders: none stands for a system without fonts of its own.</summary>
    internal Fonts(IReadOnlyList<string> folders)
    {
        _chinese = Task.Run(() => Face.Of(ChineseFont.Find(folders)));
        _system = new SystemFaces(folders);
        _shaper = new Shaper(FaceFor);
        _lookups = Array.ConvertAll(_recent, texts => texts.GetAlternateLookup<ReadOnlySpan<char>>());
    }

    public float Measure(ReadOnlySpan<char> text, FontWeight weight) => Shape(text, weight).Advance;

    public float CaretOffset(ReadOnlySpan<char> text, FontWeight weight, int index) =>
        Shape(text, weight).Carets[Math.Clamp(index, 0, text.Length)];

    public bool Covers(string language) => language != Chinese || _chinese.Result is not null;

    public void Dispose()
    {
        _shaper.Dispose();
        _system.Dispose();
        _chinese.Result?.Dispose();
        _heavy.Dispose();
        _medium.Dispose();
    }

    internal ShapedText Shape(ReadOnlySpan<char> text, FontWeight weight)
    {
        int newer = (int)weight * 2, older = newer + 1;
        if (_lookups[newer].TryGetValue(text, out ShapedText? shaped))
            return shaped;
        if (!_lookups[older].TryGetValue(text, out shaped))
            shaped = _shaper.Shape(text, weight);
        if (_recent[newer].Count >= Kept)
        {
            (_recent[newer], _recent[older]) = (_recent[older], _recent[newer]);
            _recent[newer].Clear();
            (_lookups[newer], _lookups[older]) = (_lookups[older], _lookups[newer]);
        }
        _lookups[newer][text] = shaped;
        return shaped;
    }

    private Face? FaceFor(int codePoint, FontWeight weight)
    {
        Face own = weight == FontWeight.Heavy ? _heavy : _medium;
        if (own.Has(codePoint))
            return own;
        if (_chinese.Result is { } chinese && chinese.Has(codePoint))
            return chinese;
        return _system.Find(codePoint);
    }

    private static Face Embedded(string name)
    {
        using Stream file = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(file);
        return Face.Of(SKTypeface.FromData(data))!;
    }
}
