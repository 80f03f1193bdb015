namespace Tavik.Game.Data;

/// <summary>The new player's sign-in activity.</summary>
public sealed class UserData_Activity
{
    /// <summary>0 until the sign-in page first opens.</summary>
    public int newUser_activityGroupID;

    public long newUser_activityStartTimeUTC;
    public long newUser_activityEndTimeUTC;
    public List<Data_ActivitySignIn_Status> dataActivitySignInStatus = [];
}
