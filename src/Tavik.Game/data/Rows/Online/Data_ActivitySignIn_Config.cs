namespace Tavik.Game.Data;

/// <summary>A sign-in activity. Its times are UTC seconds as decimal text.</summary>
public sealed class Data_ActivitySignIn_Config
{
    public int activityGroupID;
    public string activityGroupName = "";
    public string activityGroupDes = "";
    public int activityGroupNameBGType;
    public int activityGroupType;
    public bool openStatus;
    public string startTimeUTC = "";
    public string endTimeUTC = "";
    public int rewardTimes;
    public List<Data_ActivitySignIn_Reward_Temp> rewardData = [];
}
