namespace Tavik.Game.Data;

/// <summary>The state of one sign-in activity. Its times are UTC seconds as decimal text.</summary>
public sealed class Data_ActivitySignIn_Status
{
    public int activityGroupID_ActivitySignIn;
    public string startTimeUTC_ActivitySignIn = "";
    public string endTimeUTC_ActivitySignIn = "";
    public int finishedTimes_ActivitySignIn;
    public string nextTimes_ActivitySignIn = "";
    public List<Data_ActivitySignIn_Status_Log> data_ActivitySignIn_Status_Log = [];
}
