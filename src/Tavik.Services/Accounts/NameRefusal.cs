namespace Tavik.Services.Accounts;

/// <summary>Why a character cannot be part of a player's name.</summary>
public enum NameRefusal
{
    None,

    /// <summary>The separator of a user name, which would cut the name short on every board.</summary>
    Separator,

    /// <summary>A control, a line break or an invisible mark, which shows as nothing or disturbs the text around it.</summary>
    Unseen,

    /// <summary>An emoji or a part of one: names hold letters, digits and signs.</summary>
    Emoji,

    /// <summary>An accent or other mark with no letter before it to go on, which would stand alone or fall on the row above.</summary>
    Unattached,

    /// <summary>A mark beyond the most that one letter carries, which would pile up into the rows around the name.</summary>
    Stacked,

    /// <summary>A joiner that stands between no two letters of a word, where it joins nothing and shows as nothing.</summary>
    Unjoined,
}
