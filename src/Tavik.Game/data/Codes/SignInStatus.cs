namespace Tavik.Game.Data;

/// <summary>The state of a sign-in day.</summary>
public static class SignInStatus
{
    public const int NotSigned = 0;
    public const int SecondCollectionLeft = 1;
    public const int Done = 2;
}
