namespace Tavik.Services.Accounts.Storage;

/// <summary>The checks on what callers send.</summary>
internal static class Require
{
    private const int MaxNameLength = 64;

    public static void Name(string name, string what) =>
        That(name.Length is > 0 and <= MaxNameLength && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'),
            $"A {what} name is 1 to {MaxNameLength} letters, digits and underscores.");

    /// <summary>Other players' boards show a user name up to its separator, so that part is one short line that shows.</summary>
    public static void UserName(string userName) => That(PlayerName.IsValidUserName(userName),
        $"A user name is a name of up to {PlayerName.LongestShown} letters that shows, in one line and without '{PlayerName.Separator}', " +
        $"that begins with no accent and has at most {PlayerName.MostMarks} on a letter, " +
        $"then '{PlayerName.Separator}' and the rest of the line.");

    public static void That(bool holds, string rule)
    {
        if (!holds)
            throw new AccountException(AccountError.Malformed, rule);
    }

    public static void AtMost(long size, int limit, string what)
    {
        if (size > limit)
            throw new AccountException(AccountError.TooLarge, $"{what} may be at most {limit}.");
    }
}
