using Tavik.Desktop.Painting;
using Tavik.Harness.Shots;
using Tavik.Services.Accounts;
using Tavik.Tests.Services;

namespace Tavik.Tests.Desktop;

/// <summary>Names and texts of every script, turned into glyphs as their readers write them, and boxes where no font has a letter.</summary>
public sealed class ShapingTests : IDisposable
{
    private readonly Fonts _fonts = new();
    private readonly Fonts _bare = new([]);

    public void Dispose()
    {
        _fonts.Dispose();
        _bare.Dispose();
    }

    // Each name with the number of glyphs that its script draws it with: fewer than its characters where letters join or stack.
    public static TheoryData<string, string, int> Names => new()
    {
        { "Thai", "สมศักดิ์", 8 },
        { "Hindi", "क्षत्रिय", 4 },
        { "Tamil", "தமிழ்செல்வி", 9 },
        { "Sinhala", "ශ්‍රී ලංකා", 7 },
        { "Arabic", "محمد", 4 },
        { "Persian", "علی‌رضا", 7 },
        { "Hebrew", "שרה", 3 },
        { "Korean typed decomposed", "\u1112\u1161\u11AB\u1100\u1173\u11AF", 2 },
        { "Vietnamese", "Nguyễn Thị Hương", 16 },
        { "Japanese beyond the first plane", "𠮷野家", 3 },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void ANameOfEachScriptIsDrawnInGlyphsOfAFaceThatHasItAndOnAMachineWithoutOneInBoxes(string script, string name, int glyphs)
    {
        Assert.SkipUnless(Directory.Exists("/usr/share/fonts/truetype/noto"), "The Noto faces are not installed.");
        ShapedText shaped = Shape(_fonts, name);
        Assert.All(shaped.Glyphs, glyph => Assert.NotNull(glyph.Face));
        Assert.True(glyphs == shaped.Glyphs.Length, $"{script}: {shaped.Glyphs.Length} glyphs");
        Assert.True(shaped.Advance > 0.5f, script);

        // The other side: with no font of the system's, a box for each letter, and never nothing. Latin and Hebrew still have the game's own face.
        ShapedText bare = Shape(_bare, name);
        Assert.NotEmpty(bare.Glyphs);
        Assert.True(bare.Advance >= Shaper.BoxAdvance, script);
        if (script is not ("Vietnamese" or "Hebrew"))
            Assert.Contains(bare.Glyphs, glyph => glyph.Face is null);
    }

    // What the name rule takes, the game draws: every name of the table as the server stores it, as it was typed where it is
    // taken, and as the name box keeps it.
    [Theory]
    [MemberData(nameof(NameCases.Labels), MemberType = typeof(NameCases))]
    public void EveryNameThatTheRuleTakesIsDrawnWithNoBoxAndNoBlank(string label)
    {
        Assert.SkipUnless(Directory.Exists("/usr/share/fonts/truetype/noto"), "The Noto faces are not installed.");
        NameCases.Case name = NameCases.Named(label);
        foreach (string text in name.Stored is { } stored ? [stored, name.Typed, name.Boxed] : new[] { name.Boxed })
        {
            ShapedText shaped = Shape(_fonts, text);
            Assert.All(shaped.Glyphs, glyph => Assert.NotNull(glyph.Face));
            // Each letter leaves ink, however many glyphs it is drawn with.
            int letters = PlayerName.Length(text.Replace(" ", "")), inked = shaped.Glyphs.Count(Inks);
            Assert.True(inked >= letters, $"{label}: {inked} glyphs with ink for {letters} letters in “{text}”");
        }
    }

    // A desktop's colour emoji are pictures, not outlines: drawn from them, a name that an earlier build stored with an emoji
    // would show nothing in its place. Such a face is passed by, and the letters that only it has are boxes.
    [Fact]
    public void ACharacterThatOnlyAFaceOfColourPicturesHasIsABox()
    {
        const string folder = "/usr/share/fonts/truetype/noto";
        Assert.SkipUnless(File.Exists(Path.Combine(folder, "NotoColorEmoji.ttf")), "The colour emoji face is not installed.");
        using var fonts = new Fonts([folder]);
        ShapedText shaped = Shape(fonts, "Ann \U0001F600");
        Assert.All(shaped.Glyphs[..^2], glyph => Assert.True(Inks(glyph)));
        Assert.Null(shaped.Glyphs[^1].Face);
    }

    [Fact]
    public void ACharacterThatNoFontOfTheSystemHasIsABoxBesideTheLettersThatAreFound()
    {
        ShapedText shaped = Shape(_fonts, "Ana \U0010FFFD\u0301 Bo");
        Assert.Equal(1, shaped.Glyphs.Count(glyph => glyph.Face is null));
        Assert.Equal(Shape(_fonts, "Ana  Bo").Advance + Shaper.BoxAdvance, shaped.Advance, 0.01f);
    }

    [Fact]
    public void LettersJoinAndDecomposedJamoDrawAsTheirSyllable()
    {
        Assert.SkipUnless(Directory.Exists("/usr/share/fonts/truetype/noto"), "The Noto faces are not installed.");
        // A mim alone and at the start of a word are different forms of one letter.
        ShapedText alone = Shape(_fonts, "م"), joined = Shape(_fonts, "مح");
        Assert.NotEqual(alone.Glyphs[0].Id, joined.Glyphs[^1].Id);
        ShapedText composed = Shape(_fonts, "한"), decomposed = Shape(_fonts, "\u1112\u1161\u11AB");
        Assert.Equal(composed.Glyphs.Single().Id, decomposed.Glyphs.Single().Id);
    }

    // Where the caret stands before each place, as a share of the line, from the left.
    [Theory]
    [InlineData("Ana", new[] { 0f, -1, -1, 1 })]
    [InlineData("שרה", new[] { 1f, -1, -1, 0 })]
    [InlineData("Ana שרה", new[] { 0f, -1, -1, -1, 1, -1, -1, -1 })]
    [InlineData("\u1112\u1161\u11AB", new[] { 0f, 0, 0, 1 })]
    public void RightToLeftRunsBeginAtTheRightAndACaretWithinAClusterStandsAtItsStart(string text, float[] shares)
    {
        Assert.SkipUnless(Directory.Exists("/usr/share/fonts/truetype/noto"), "The Noto faces are not installed.");
        ShapedText shaped = Shape(_fonts, text);
        for (int index = 0; index < shares.Length; index++)
        {
            if (shares[index] >= 0)
                Assert.True(Math.Abs(shaped.Carets[index] - shares[index] * shaped.Advance) < 0.01f, $"{text} at {index}: {shaped.Carets[index]} of {shaped.Advance}");
        }
        // A mixed line is laid out in the bidirectional order: the Hebrew word stands after the Latin one, its first letter rightmost.
        if (text == "Ana שרה")
            Assert.True(shaped.Carets[5] > shaped.Carets[6] && shaped.Carets[4] > shaped.Carets[3]);
    }

    [Fact]
    public void LatinAndChineseKeepTheirWidthsAndATextIsShapedOnceWhileItIsShown()
    {
        // Open Sans measures as it did letter by letter, but for kerning.
        float byLetters = "Night Owl".Sum(letter => _fonts.Measure([letter], FontWeight.Heavy));
        Assert.Equal(byLetters, _fonts.Measure("Night Owl", FontWeight.Heavy), 0.15f);
        if (_fonts.Covers("CN"))
            Assert.Equal(4, _fonts.Measure("你好世界", FontWeight.Medium), 0.2f);

        // A flood of other texts, years of names, never pushes out the one drawn in every frame.
        ShapedText shown = Shape(_fonts, "Night Owl");
        for (int name = 0; name < 20_000; name++)
        {
            Shape(_fonts, $"Player {name}");
            Assert.Same(shown, Shape(_fonts, "Night Owl"));
        }
    }

    [Fact]
    public void TheNameBoxsCaretStandsAfterARightToLeftNameAtItsLeft()
    {
        Assert.SkipUnless(Directory.Exists("/usr/share/fonts/truetype/noto"), "The Noto faces are not installed.");
        using var host = new GameHost(new HostOptions { ScreenSize = new Vector2(1280, 720), Fonts = _fonts });
        ThemeShots.Gallery(host);
        var field = Scene.Find("Controls/List/Name").Get<InputField>();
        host.Click("Name");
        host.Type("Ana");
        float afterLatin = field.Caret!.Offset.X;
        host.Type("\b\b\bשרה");
        Assert.True(field.Caret.Offset.X < 10, $"caret at {field.Caret.Offset.X}");
        host.Tap(Key.Home);
        Assert.True(field.Caret.Offset.X > afterLatin / 2, $"caret at {field.Caret.Offset.X}");
    }

    // The arrows move the caret the way that they point, whichever way the letters under it run; Backspace and Delete take the
    // letter before and after the cursor in the order in which the letters were typed.
    [Theory]
    [InlineData("Ana", Key.Right, new[] { 1, 2, 3, 3 }, Key.Left, new[] { 2, 1, 0, 0 })]
    [InlineData("שרה", Key.Left, new[] { 1, 2, 3, 3 }, Key.Right, new[] { 2, 1, 0, 0 })]
    [InlineData("Ana שרה", Key.Right, new[] { 1, 2, 3, 7, 6, 5, 4, 4 }, Key.Left, new[] { 3, 2, 1, 0, 0 })]
    public void TheNameBoxsArrowsMoveTheCaretTheWayThatTheyPointInAnyScript(string name, Key fromStart, int[] afterStart, Key fromEnd, int[] afterEnd)
    {
        Assert.SkipUnless(Directory.Exists("/usr/share/fonts/truetype/noto"), "The Noto faces are not installed.");
        using var host = new GameHost(new HostOptions { ScreenSize = new Vector2(1280, 720), Fonts = _fonts });
        ThemeShots.Gallery(host);
        var field = Scene.Find("Controls/List/Name").Get<InputField>();
        host.Click("Name");
        host.Type(name);
        host.Tap(Key.Home);
        Press(fromStart, afterStart);
        host.Tap(Key.End);
        Press(fromEnd, afterEnd);

        host.Tap(Key.End);
        host.Type("\b");
        host.Tap(Key.Home);
        host.Type("\u007f");
        Assert.Equal(name[1..^1], field.Value);

        void Press(Key key, int[] cursors)
        {
            foreach (int expected in cursors)
            {
                float before = field.Caret!.Offset.X;
                host.Tap(key);
                Assert.True(expected == field.Cursor, $"{name}, {key}: at {field.Cursor}, not {expected}");
                Assert.True(key == Key.Right ? field.Caret.Offset.X >= before : field.Caret.Offset.X <= before,
                    $"{name}, {key}: the caret went from {before} to {field.Caret.Offset.X}");
            }
        }
    }

    private static ShapedText Shape(Fonts fonts, string text) => fonts.Shape(text, FontWeight.Heavy);

    private static bool Inks(ShapedGlyph glyph)
    {
        using SkiaSharp.SKPath? outline = glyph.Face?.Font.GetGlyphPath(glyph.Id);
        return outline is { IsEmpty: false };
    }
}
