namespace Tavik.Game.Data;

/// <summary>A track's five rewards for one chapter.</summary>
public sealed class Data_ActivityChapterReward_Temp
{
    public int chapterID;
    public List<Data_ItemIDAndCount_Temp> rewardList = [];
}
