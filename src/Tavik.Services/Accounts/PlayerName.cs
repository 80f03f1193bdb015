using System.Globalization;
using System.Text;
using Tavik.Services.Text;

namespace Tavik.Services.Accounts;

/// <summary>
/// What a player's name may hold: one line of text that other players' boards show. A user name is that name, the separator
/// and whatever makes it unique; the game that types the name and the server that serves it keep to the same rule, and both keep
/// a name composed, so that a name is one name however its accents were typed.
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

    // Persian, the scripts of India and Sri Lanka and others write these between the letters of a word, to part two letters that
    // would join or to join two that would not.
    private const int NonJoiner = 0x200C, Joiner = 0x200D;

    /// <summary>Why a character cannot be part of a name, or <see cref="NameRefusal.None"/>; a joiner's place decides on it.</summary>
    public static NameRefusal Refuses(Rune character) => character.Value switch
    {
        Separator => NameRefusal.Separator,
        NonJoiner or Joiner => NameRefusal.None,
        _ when EmojiCharacters.Contains(character) => NameRefusal.Emoji,
        _ => Rune.GetUnicodeCategory(character) switch
        {
            // Controls, line breaks, escapes and the marks that turn text around or join it unseen.
            UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned => NameRefusal.Unseen,
            _ => NameRefusal.None,
        },
    };

    /// <summary>
    /// Why a name cannot take one more character at its end, or <see cref="NameRefusal.None"/>; its length aside. A joiner is taken
    /// after a letter, before the letter that it joins is typed: <see cref="Clean"/> leaves out one that no letter followed.
    /// </summary>
    public static NameRefusal Refuses(string name, Rune next)
    {
        Rune? before = Rune.DecodeLastFromUtf16(name, out Rune last, out _) == System.Buffers.OperationStatus.Done ? last : null;
        return Judge(Part.Name, before, hasLetter: true, MarksAtEnd(name), next);
    }

    /// <summary>The first character that keeps a name from being stored as it is, and why; <see cref="NameRefusal.None"/> if none does.</summary>
    public static (NameRefusal Refusal, Rune Character) FirstRefused(string name)
    {
        (NameRefusal, Rune) first = default;
        Keep(CanonicalForm.Compose(name), Part.Name, ref first);
        return first;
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

    /// <summary>
    /// Whether a user name may be stored as it is: composed, the name it begins with may be shown as it is, and the rest is one line.
    /// </summary>
    public static bool IsValidUserName(string userName)
    {
        string[] parts = userName.Split(Separator, 2);
        (NameRefusal, Rune) first = default;
        return Shows(parts[0]) && Clean(parts[0]) == parts[0] && (parts.Length == 1 || Keep(parts[1], Part.Rest, ref first) == parts[1]);
    }

    /// <summary>
    /// A name composed and without the characters that cannot be part of it, nor accents with no letter under them or beyond the
    /// most that one letter carries, nor joiners outside a word; trimmed and cut to the letters that boards show.
    /// </summary>
    public static string Clean(string name)
    {
        (NameRefusal, Rune) first = default;
        // What was left out may have parted a letter from its accent; composed again, they are one.
        return Cut(CanonicalForm.Compose(Keep(CanonicalForm.Compose(name), Part.Name, ref first)));
    }

    /// <summary>
    /// A user name as boards receive it: the name without what cannot be part of one line, and the rest likewise. A name stored
    /// before the rule, whatever it holds, still shows what it can, as it was typed: its emoji too, which later names may not hold.
    /// </summary>
    public static string ForBoards(string userName)
    {
        string[] parts = userName.Split(Separator, 2);
        (NameRefusal, Rune) first = default;
        string name = Cut(Keep(parts[0], Part.Stored, ref first));
        return parts.Length == 1 ? name : name + Separator + Keep(parts[1], Part.Rest, ref first);
    }

    /// <summary>
    /// A character as a notice names it: itself in quotes and its number, or its number alone where it shows as nothing or is an
    /// emoji, which the game does not draw; an accent stands on a dotted circle.
    /// </summary>
    public static string Quote(Rune character)
    {
        string number = $"U+{character.Value:X4}";
        if (IsInvisible(character) || EmojiCharacters.Contains(character))
            return number;
        return IsMark(character) ? $"“\u25CC{character}” ({number})" : $"“{character}” ({number})";
    }

    /// <summary>Whether a character is an accent or another mark that goes on the letter before it.</summary>
    public static bool IsMark(Rune character) => Rune.GetUnicodeCategory(character)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    private enum Part
    {
        /// <summary>A name that is given now.</summary>
        Name,

        /// <summary>A name that a server stored before the rule it keeps today.</summary>
        Stored,

        /// <summary>What follows the separator of a user name.</summary>
        Rest,
    }

    // In a name, a mark goes on the letter before it, and on no more of them than one letter carries; after a space, a joiner or
    // nothing it would stand alone or fall on the row above. A joiner goes after a letter, and one that no letter follows is left
    // out when the next character comes.
    private static string Keep(string text, Part part, ref (NameRefusal Refusal, Rune Character) first)
    {
        StringBuilder kept = new(text.Length);
        Rune? before = null, beforeJoiner = null;
        bool hasLetter = false;
        int marks = 0;
        foreach (Rune character in text.EnumerateRunes())
        {
            NameRefusal refusal = Judge(part, before, hasLetter, marks, character);
            if (refusal != NameRefusal.None)
            {
                if (first.Refusal == NameRefusal.None)
                    first = (refusal, character);
                continue;
            }
            if (before is { } joiner && IsJoiner(joiner) && !Joins(part, character))
            {
                kept.Length--;
                if (first.Refusal == NameRefusal.None)
                    first = (NameRefusal.Unjoined, joiner);
                before = beforeJoiner;
            }
            if (IsMark(character))
            {
                marks += MarksIn(character);
            }
            else
            {
                marks = MarksIn(character);
                hasLetter |= !Rune.IsWhiteSpace(character);
            }
            (beforeJoiner, before) = (before, character);
            kept.Append(character);
        }
        if (before is { } end && IsJoiner(end))
        {
            kept.Length--;
            if (first.Refusal == NameRefusal.None)
                first = (NameRefusal.Unjoined, end);
        }
        return kept.ToString();
    }

    // Whether a character may follow what comes before it: a joiner after a letter or its mark, a mark after what it goes on. A
    // name stored before the rule kept marks after its spaces, and its emoji with what joins them.
    private static NameRefusal Judge(Part part, Rune? before, bool hasLetter, int marks, Rune character)
    {
        NameRefusal refusal = Refuses(character);
        if (refusal == NameRefusal.Emoji && part != Part.Name || part == Part.Rest && character.Value == Separator)
            refusal = NameRefusal.None;
        if (refusal != NameRefusal.None)
            return refusal;
        if (IsJoiner(character))
            return part == Part.Rest ? NameRefusal.Unseen : before is { } letter && Joins(part, letter) ? NameRefusal.None : NameRefusal.Unjoined;
        if (part == Part.Rest || !IsMark(character))
            return NameRefusal.None;
        bool attached = part == Part.Stored ? hasLetter : before is { } under && !Rune.IsWhiteSpace(under) && !IsJoiner(under);
        if (!attached)
            return NameRefusal.Unattached;
        return marks + MarksIn(character) > MostMarks ? NameRefusal.Stacked : NameRefusal.None;
    }

    // What a joiner may stand beside: a letter, or a mark on one.
    private static bool Joins(Part part, Rune character) =>
        Rune.IsLetter(character) || IsMark(character) || part == Part.Stored && EmojiCharacters.Contains(character);

    // Trimmed, and cut to the letters that boards show; a joiner that the cut leaves at the end goes too.
    private static string Cut(string name)
    {
        string kept = name.Trim();
        var letters = new StringInfo(kept);
        if (letters.LengthInTextElements > LongestShown)
            kept = letters.SubstringByTextElements(0, LongestShown);
        return kept.TrimEnd().TrimEnd((char)NonJoiner, (char)Joiner).TrimEnd();
    }

    // The marks on the letter that ends a name, counted as they are written decomposed, so that a letter typed with its accent and
    // one typed as a letter and then the accent carry the same.
    private static int MarksAtEnd(string name)
    {
        ReadOnlySpan<char> rest = name;
        while (Rune.DecodeLastFromUtf16(rest, out Rune last, out int size) == System.Buffers.OperationStatus.Done && IsMark(last))
            rest = rest[..^size];
        int marks = MarksIn(name[rest.Length..]);
        return Rune.DecodeLastFromUtf16(rest, out Rune under, out _) == System.Buffers.OperationStatus.Done ? marks + MarksIn(under) : marks;
    }

    private static int MarksIn(Rune character) => character.Value < 0xC0 ? 0 : MarksIn(character.ToString());

    private static int MarksIn(string text)
    {
        int marks = 0;
        foreach (Rune character in CanonicalForm.Decompose(text).EnumerateRunes())
        {
            if (IsMark(character))
                marks++;
        }
        return marks;
    }

    /// <summary>Whether a character is the zero-width non-joiner or joiner, which goes between two letters of a word.</summary>
    public static bool IsJoiner(Rune character) => character.Value is NonJoiner or Joiner;

    // Selectors of a character's look, and what is refused for being unseen, show as nothing of their own.
    private static bool IsInvisible(Rune character) => Refuses(character) == NameRefusal.Unseen || IsJoiner(character)
        || Rune.IsWhiteSpace(character) || character.Value is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF) or (>= 0x180B and <= 0x180F)
        || character.Value is >= 0xE0020 and <= 0xE007F;

    // Hangul's fillers and the blank braille cell are letters and signs that are drawn as nothing; so are joiners.
    private static bool IsBlank(Rune character) => character.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800
        || IsJoiner(character) || Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
}
