namespace Tavik.Game.Data;

/// <summary>One day of a sign-in activity.</summary>
public sealed class Data_ActivitySignIn_Status_Log
{
    public int index_ActivitySignIn;

    /// <summary>A <see cref="SignInStatus"/>.</summary>
    public int status_ActivitySignIn;
}
