using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Tavik.Desktop.Painting;

/// <summary>
/// The embedding levels of one line, by the bidirectional order of Unicode for text with no explicit marks of direction: even
/// levels run left to right and odd ones right to left. The line's own direction is that of its first letter that has one.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte { Neutral, Left, Right, Number }

    /// <summary>Fills one level for each character of the text (both halves of a pair alike), and gives the line's level.</summary>
    public static int Levels(ReadOnlySpan<char> text, Span<byte> levels)
    {
        Span<Kind> kinds = text.Length <= 256 ? stackalloc Kind[text.Length] : new Kind[text.Length];
        Kind last = Kind.Neutral;
        for (int index = 0; index < text.Length;)
        {
            Rune.DecodeFromUtf16(text[index..], out Rune character, out int length);
            Kind kind = KindOf(character);
            // A mark takes the kind of the letter that it sits on.
            if (kind == Kind.Neutral && IsMark(character))
                kind = last;
            kinds.Slice(index, length).Fill(kind);
            (last, index) = (kind, index + length);
        }
        int paragraph = 0;
        foreach (Kind kind in kinds)
        {
            if (kind is Kind.Left or Kind.Right)
            {
                paragraph = kind == Kind.Right ? 1 : 0;
                break;
            }
        }
        // Numbers follow the letters before them: after a left-to-right letter they are part of it; otherwise they are a
        // left-to-right island within right-to-left text.
        Kind strong = paragraph == 1 ? Kind.Right : Kind.Left;
        for (int index = 0; index < kinds.Length; index++)
        {
            if (kinds[index] is Kind.Left or Kind.Right)
                strong = kinds[index];
            else if (kinds[index] == Kind.Number && strong == Kind.Left)
                kinds[index] = Kind.Left;
        }
        for (int index = 0; index < kinds.Length; index++)
        {
            levels[index] = kinds[index] switch
            {
                Kind.Left => (byte)(paragraph == 1 ? 2 : 0),
                Kind.Right => 1,
                Kind.Number => 2,
                _ => 0,
            };
        }
        // Neutrals between letters of one direction take it; others take the line's. Numbers count as right to left here.
        for (int start = 0; start < kinds.Length;)
        {
            if (kinds[start] != Kind.Neutral)
            {
                start++;
                continue;
            }
            int end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            bool before = start == 0 ? paragraph == 1 : kinds[start - 1] != Kind.Left;
            bool after = end == kinds.Length ? paragraph == 1 : kinds[end] != Kind.Left;
            int level = before == after ? (before ? 1 : paragraph == 1 ? 2 : 0) : paragraph;
            levels[start..end].Fill((byte)level);
            start = end;
        }
        return paragraph;
    }

    private static Kind KindOf(Rune character)
    {
        UnicodeCategory category = Rune.GetUnicodeCategory(character);
        bool rightToLeft = UnicodeFunctions.Default.GetScript(character.Value).HorizontalDirection == Direction.RightToLeft;
        return category switch
        {
            UnicodeCategory.DecimalDigitNumber => Kind.Number,
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.LetterNumber => rightToLeft ? Kind.Right : Kind.Left,
            _ => Kind.Neutral,
        };
    }

    internal static bool IsMark(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format
        || character.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;
}
