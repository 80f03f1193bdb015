using Tavik.Services.Accounts;

namespace Tavik.Tests.Services;

/// <summary>
/// Names as players type them, with what becomes of each: the server and the game's name box run the same table, so that the two
/// keep one rule.
/// </summary>
public static class NameCases
{
    /// <summary>One name.</summary>
    /// <param name="Typed">The name as it is typed or sent, before its separator.</param>
    /// <param name="Stored">What a server stores, composed; null where it refuses the name.</param>
    /// <param name="Refusal">Why the name is refused, and what the box says; None where it is taken, or too long.</param>
    /// <param name="Character">The character that the server's line names; the box names the last that it kept out.</param>
    /// <param name="Boxed">What the box stores: the typed name without what it kept out, held to its letters.</param>
    /// <param name="Noticed">The character that the box's notice names: the last that it kept out; 0 where it says nothing.</param>
    public sealed record Case(string Label, string Typed, string? Stored, NameRefusal Refusal, int Character, string Boxed, int Noticed);

    private static readonly string s_é32 = string.Concat(Enumerable.Repeat("e\u0301", PlayerName.LongestShown));

    public static readonly Case[] All =
    [
        Taken("Thai", "สมชาย ใจดี"),
        Taken("Hindi, a joiner after the virama", "\u0932\u0915\u094D\u0937\u094D\u200D\u092E\u0940"),
        Taken("Tamil", "தமிழ்செல்வி"),
        Taken("Sinhala, ශ්‍රී", "\u0DC1\u0DCA\u200D\u0DBB\u0DD3 \u0DBD\u0D82\u0D9A\u0DCF"),
        Taken("Arabic", "محمد علي"),
        Taken("Persian, a non-joiner inside the word", "\u0639\u0644\u06CC\u200C\u0631\u0636\u0627"),
        Taken("Hebrew", "דוד לוי"),
        Taken("Korean typed decomposed", "\u1112\u1161\u11AB\u1100\u1173\u11AF", "한글"),
        Taken("Korean typed composed", "한글"),
        Taken("Vietnamese typed decomposed", "Nguye\u0302\u0303n Thi\u0323", "Nguyễn Thị"),
        Taken("Vietnamese typed composed", "Nguyễn Thị"),
        Taken("Japanese, a letter beyond the first plane", "\U00020BB7野家"),
        // A mark that the face of its letter lacks, which another face has.
        Taken("a macron below", "Sa\u0331ra"),
        Refused("a mark after a space", "a \u0301b", NameRefusal.Unattached, 0x0301, "a b"),
        Refused("a flag", "Ana \U0001F1F9\U0001F1ED", NameRefusal.Emoji, 0x1F1F9, "Ana", 0x1F1ED),
        Refused("a family joined by ZWJ", "Ana \U0001F468\u200D\U0001F469\u200D\U0001F467", NameRefusal.Emoji, 0x1F468, "Ana", 0x1F467),
        Refused("a heart shown as an emoji", "Ana \u2764\uFE0F", NameRefusal.Emoji, 0x2764, "Ana"),
        Refused("a skin tone", "Ana \u270C\U0001F3FD", NameRefusal.Emoji, 0x270C, "Ana", 0x1F3FD),
        Refused("a joiner outside a word", "Ann \u200DLee", NameRefusal.Unjoined, 0x200D, "Ann Lee"),
        // The box cannot tell a joiner from one that a letter will follow, until OK leaves it out.
        Refused("a joiner that ends the name", "Ann\u200C", NameRefusal.Unjoined, 0x200C, "Ann", named: 0),
        Refused("an invisible space", "Ann\u200BLee", NameRefusal.Unseen, 0x200B, "AnnLee"),
        // Letters counted as they show, however each was typed; the box holds 14.
        new("32 decomposed é", s_é32, string.Concat(Enumerable.Repeat("é", PlayerName.LongestShown)), NameRefusal.None, 0, new string('é', 14), 0),
        new("33 decomposed é", s_é32 + "e\u0301", null, NameRefusal.None, 0, new string('é', 14), 0),
        Refused("a letter under 31 stacked marks", "A" + new string('\u0301', 31), NameRefusal.Stacked, 0x0301, "Á\u0301\u0301"),
        Refused("a leading mark", "\u0301Ann", NameRefusal.Unattached, 0x0301, "Ann"),
        Taken("3 marks", "A\u0301\u0302\u0303", "Á\u0302\u0303"),
        Refused("4 marks", "A\u0301\u0302\u0303\u0304", NameRefusal.Stacked, 0x0304, "Á\u0302\u0303"),
        Refused("an accented letter and 3 marks more", "É\u0302\u0303\u0304", NameRefusal.Stacked, 0x0304, "É\u0302\u0303"),
    ];

    /// <summary>The table as rows of a theory.</summary>
    public static TheoryData<string> Labels => [.. All.Select(each => each.Label)];

    public static Case Named(string label) => All.Single(each => each.Label == label);

    private static Case Taken(string label, string typed, string? stored = null) =>
        new(label, typed, stored ?? typed, NameRefusal.None, 0, stored ?? typed, 0);

    private static Case Refused(string label, string typed, NameRefusal refusal, int character, string boxed, int? named = null) =>
        new(label, typed, null, refusal, character, boxed, named ?? character);
}
