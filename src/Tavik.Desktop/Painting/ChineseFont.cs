using SkiaSharp;

namespace Tavik.Desktop.Painting;

/// <summary>Finds a font for Simplified Chinese among the system's. The file is mapped, so only what is shown takes memory.</summary>
internal static class ChineseFont
{
    private const int Sample = '们';

    /// <summary>Bold ones first, to match the Latin letters.</summary>
    private static readonly string[] s_files =
    [
        "NotoSansCJK-Bold.ttc", "NotoSansCJKsc-Bold.otf", "NotoSansSC-Bold.otf", "NotoSansSC-Bold.ttf", "SourceHanSans-Bold.ttc",
        "SourceHanSansSC-Bold.otf", "SourceHanSansCN-Bold.otf", "msyhbd.ttc", "msyhbd.ttf", "STHeiti Medium.ttc", "Hiragino Sans GB.ttc",
        "NotoSansCJK-Regular.ttc", "NotoSansCJKsc-Regular.otf", "msyh.ttc", "simhei.ttf", "wqy-microhei.ttc", "wqy-zenhei.ttc",
        "NotoSansCJK-VF.ttc", "DroidSansFallbackFull.ttf", "simsun.ttc", "Arial Unicode.ttf",
    ];

    public static SKTypeface? Find(IReadOnlyList<string> folders)
    {
        if (folders.Count == 0)
            return null;
        ILookup<string, string> installed = folders.Where(Directory.Exists).Distinct()
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
            .ToLookup(file => Path.GetFileName(file), StringComparer.OrdinalIgnoreCase);
        return s_files.SelectMany(name => installed[name]).Select(Open).FirstOrDefault(CanWriteChinese)
            ?? SKFontManager.Default.MatchCharacter(null, ["zh-Hans"], Sample);
    }

    /// <summary>A collection holds a face for each region, and the same character is shaped differently in each.</summary>
    private static SKTypeface? Open(string file)
    {
        for (int index = 0; SKTypeface.FromFile(file, index) is { } face; index++)
        {
            if (face.FamilyName.EndsWith(" SC", StringComparison.Ordinal))
                return face;
            face.Dispose();
        }
        return SKTypeface.FromFile(file);
    }

    private static bool CanWriteChinese(SKTypeface? face)
    {
        using SKFont? font = face?.ToFont();
        return font?.ContainsGlyph(Sample) == true;
    }
}
