using System.Text;
using Tavik.Services.Text;

namespace Tavik.Tests.Services;

public sealed class CanonicalFormTests
{
    // The test process reads the system's globalisation data, whose normalisation the table must agree with; the game runs
    // without it. A system of a later Unicode fails this until the table is made again.
    [Fact]
    public void EveryCharacterTakesTheFormsThatThePlatformGivesIt()
    {
        Assert.Equal("\u00e9", "e\u0301".Normalize());
        List<string> differ = [];
        for (int code = 0; code <= 0x10FFFF; code++)
        {
            if (code is >= 0xD800 and <= 0xDFFF)
                continue;
            string one = new Rune(code).ToString();
            // The platform refuses the code points that are kept out of text for good.
            if (IsRefused(one))
                continue;
            if (CanonicalForm.Compose(one) != one.Normalize(NormalizationForm.FormC)
                || CanonicalForm.Decompose(one) != one.Normalize(NormalizationForm.FormD))
                differ.Add($"U+{code:X4}");
        }
        Assert.Empty(differ);
    }

    private static bool IsRefused(string text)
    {
        try
        {
            return text.Normalize() is null;
        }
        catch (ArgumentException)
        {
            return true;
        }
    }

    [Theory]
    // A letter with marks of several classes, typed in any order; a mark of one class after another stays behind it.
    [InlineData("a\u0323\u0302")]
    [InlineData("a\u0302\u0323")]
    [InlineData("e\u0301\u0301")]
    [InlineData("A\u0301\u0302\u0303\u0304")]
    [InlineData("Nguye\u0302\u0303n")]
    // A mark before any letter, or after a space, has nothing to join.
    [InlineData("\u0301Ann a \u0301b")]
    // Hangul typed as its letters, with and without the last, and a syllable followed by a last letter.
    [InlineData("\u1112\u1161\u11AB\u1100\u1173\u11AF \u1100\u1161 \uAC00\u11A8")]
    [InlineData("\u0915\u093C\u094D\u200D\u0937 \u0DC1\u0DCA\u200D\u0DBB\u0DD3 \u0B47\u0B3E \u0958")]
    [InlineData("\U00020BB7\u91CE\u5BB6 \u1E9B\u0323 \u0344 \u0F73 \u1100\u1161\u0301\u11AB")]
    [InlineData("\ud800x\udc00")]
    public void TextTakesTheFormsThatThePlatformGivesIt(string text)
    {
        string whole = Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
        Assert.Equal(whole.Normalize(NormalizationForm.FormC), CanonicalForm.Compose(text));
        Assert.Equal(whole.Normalize(NormalizationForm.FormD), CanonicalForm.Decompose(text));
    }
}
