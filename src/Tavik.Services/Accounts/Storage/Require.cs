/*
 * Stops bad caller input by throwing an AccountException, with the broken rule as its message. The
 * tables call these checks inside a database transaction, so a throw skips the commit and undoes
 * what the call had already written. Name checks the names of boards, classes and fields through
 * That, while UserName also returns the text to store in place of its argument.
 */
using System.Text;
using Tavik.Services.Text;

namespace Tavik.Services.Accounts.Storage;

/// <summary>The checks on what callers send.</summary>
internal static class Require
{
    private const int MaxNameLength = 64;

    /// <summary>
    /// ASCII only: an accented letter, a space or a hyphen fails, as do 0 and 65 characters.
    /// </summary>
    public static void Name(string name, string what) =>
        That(name.Length is > 0 and <= MaxNameLength && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'),
            $"A {what} name is 1 to {MaxNameLength} letters, digits and underscores.");

    /// <summary>
    /// Other players' boards show a user name up to its separator, so that part is one short line that shows. A name is kept
    /// composed, however its accents were typed: this gives the user name to store.
    /// </summary>
    public static string UserName(string userName)
    {
        string composed = CanonicalForm.Compose(userName);
        // Only the part before the first separator is searched for a character to quote, so a
        // fault after it is not pointed out.
        if (PlayerName.IsValidUserName(composed))
            return composed;
        (NameRefusal refusal, Rune character) = PlayerName.FirstRefused(composed.Split(PlayerName.Separator, 2)[0]);
        string quoted = PlayerName.Quote(character);
        // A refusal without its own case adds nothing, which leaves the general rule as the whole
        // message.
        string why = refusal switch
        {
            NameRefusal.Emoji => $"The name cannot hold {quoted}: it is an emoji or part of one, and a name holds none. ",
            NameRefusal.Unseen => $"The name cannot hold {quoted}: it is invisible or changes the text around it. ",
            NameRefusal.Unattached => $"The name cannot hold {quoted} where it is: an accent goes after the letter that it belongs to. ",
            NameRefusal.Stacked => $"The name cannot hold {quoted} where it is: a letter carries {PlayerName.MostMarks} accents at most. ",
            NameRefusal.Unjoined => $"The name cannot hold {quoted} where it is: a joiner goes between two letters of a word. ",
            _ => "",
        };
        throw new AccountException(AccountError.Malformed, why +
            $"A user name is a name of up to {PlayerName.LongestShown} letters that shows, in one line and without '{PlayerName.Separator}', " +
            $"emoji or invisible characters, whose accents follow a letter, at most {PlayerName.MostMarks} on each, and whose joiners " +
            $"stand inside a word, then '{PlayerName.Separator}' and the rest of the line.");
    }

    public static void That(bool holds, string rule)
    {
        if (!holds)
            throw new AccountException(AccountError.Malformed, rule);
    }

    /// <summary>
    /// The limit itself passes: with a limit of 100, 100 is taken and 101 is refused as TooLarge,
    /// not Malformed.
    /// </summary>
    public static void AtMost(long size, int limit, string what)
    {
        if (size > limit)
            throw new AccountException(AccountError.TooLarge, $"{what} may be at most {limit}.");
    }
}
