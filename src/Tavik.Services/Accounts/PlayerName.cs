using System.Globalization;
using System.Text;

namespace Tavik.Services.Accounts;

/// <summary>
/// What a player's name may hold: one line of text that other players' boards show. A user name is that name, the separator
/// and whatever makes it unique; the game that types the name and the server that serves it keep to the same rule.
/// </summary>
public static class PlayerName
{
    /// <summary>Parts the name that boards show from the rest of a user name.</summary>
    public const char Separator = '|';

    /// <summary>
    /// The longest name that boards show, in letters as a reader counts them, whatever each is made of: an unnamed player goes by the
    /// device's id, which is this long.
    /// </summary>
    public const int LongestShown = 32;

    /// <summary>
    /// The most accents and other marks that one letter carries: as many as the languages that stack them need, and too few for a
    /// tower that runs into the rows above and below it on a board. The name box's notice says this number in words.
    /// </summary>
    public const int MostMarks = 3;

    /// <summary>Why a character cannot be part of a name, or <see cref="NameRefusal.None"/>.</summary>
    public static NameRefusal Refuses(Rune character) => character.Value switch
    {
        Separator => NameRefusal.Separator,
        // Emoji and the rarer scripts lie beyond the first plane, where the game's fonts draw nothing.
        > char.MaxValue => NameRefusal.Unshown,
        _ => Rune.GetUnicodeCategory(character) switch
        {
            // Controls, line breaks, escapes and the marks that turn text around or join it unseen.
            UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned => NameRefusal.Unseen,
            _ => NameRefusal.None,
        },
    };

    /// <summary>Why a name cannot take one more character at its end, or <see cref="NameRefusal.None"/>; its length aside.</summary>
    public static NameRefusal Refuses(string name, Rune next)
    {
        NameRefusal refusal = Refuses(next);
        if (refusal != NameRefusal.None || !IsMark(next))
            return refusal;
        if (name.AsSpan().Trim().IsEmpty)
            return NameRefusal.Unattached;
        return MarksAtEnd(name) >= MostMarks ? NameRefusal.Stacked : NameRefusal.None;
    }

    /// <summary>How many letters a reader counts in a name: a letter with its accents is one, however it was typed.</summary>
    public static int Length(string name) => new StringInfo(name).LengthInTextElements;

    /// <summary>Whether a name shows as something: spaces, lone accents and the fillers that look like letters do not.</summary>
    public static bool Shows(string name)
    {
        foreach (Rune character in name.EnumerateRunes())
        {
            if (Refuses(character) == NameRefusal.None && !Rune.IsWhiteSpace(character) && !IsBlank(character))
                return true;
        }
        return false;
    }

    /// <summary>Whether a user name may be stored: the name it begins with may be shown as it is, and the rest is one line.</summary>
    public static bool IsValidUserName(string userName)
    {
        string[] parts = userName.Split(Separator, 2);
        return Shows(parts[0]) && Clean(parts[0]) == parts[0] && (parts.Length == 1 || Keep(parts[1], separators: true) == parts[1]);
    }

    /// <summary>
    /// A name without the characters that cannot be part of it, nor accents with no letter under them or beyond the most that one
    /// letter carries, trimmed and cut to the letters that boards show.
    /// </summary>
    public static string Clean(string name)
    {
        string kept = Keep(name, separators: false).Trim();
        var letters = new StringInfo(kept);
        return letters.LengthInTextElements <= LongestShown ? kept : letters.SubstringByTextElements(0, LongestShown).TrimEnd();
    }

    /// <summary>
    /// A user name as boards receive it: the name cleaned, and the rest without what cannot be part of one line. A name stored
    /// before the rule, whatever it holds, still shows what it can.
    /// </summary>
    public static string ForBoards(string userName)
    {
        string[] parts = userName.Split(Separator, 2);
        return parts.Length == 1 ? Clean(parts[0]) : Clean(parts[0]) + Separator + Keep(parts[1], separators: true);
    }

    // In a name, a mark goes on the letter before it, and on no more of them than one letter carries; before the first letter it
    // would stand alone or fall on the row above.
    private static string Keep(string text, bool separators)
    {
        StringBuilder kept = new(text.Length);
        bool isName = !separators, hasLetter = false;
        int marks = 0;
        foreach (Rune character in text.EnumerateRunes())
        {
            bool isSeparator = separators && character.Value == Separator;
            if (Refuses(character) is not NameRefusal.None && !isSeparator)
                continue;
            if (isName && IsMark(character))
            {
                if (!hasLetter || marks == MostMarks)
                    continue;
                marks++;
            }
            else
            {
                marks = 0;
                hasLetter |= !Rune.IsWhiteSpace(character);
            }
            kept.Append(character);
        }
        return kept.ToString();
    }

    private static int MarksAtEnd(string name)
    {
        int marks = 0;
        ReadOnlySpan<char> rest = name;
        while (Rune.DecodeLastFromUtf16(rest, out Rune last, out int size) == System.Buffers.OperationStatus.Done && IsMark(last))
        {
            marks++;
            rest = rest[..^size];
        }
        return marks;
    }

    /// <summary>Whether a character is an accent or another mark that goes on the letter before it.</summary>
    public static bool IsMark(Rune character) => Rune.GetUnicodeCategory(character)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    // Hangul's fillers and the blank braille cell are letters and signs that are drawn as nothing.
    private static bool IsBlank(Rune character) => character.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800
        || Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
}
