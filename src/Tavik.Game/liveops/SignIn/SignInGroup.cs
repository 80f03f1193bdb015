namespace Tavik.Game.LiveOps;

/// <summary>The kinds of sign-in group.</summary>
public static class SignInGroup
{
    public const int NewUser = 1;
    public const int Dated = 2;
    public const int NewUserID = 100000;

    /// <summary>The two lengths that have a panel, in days.</summary>
    public const int Week = 7, Fortnight = 14;
}
