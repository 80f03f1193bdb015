namespace Tavik.Game.LiveOps;

/// <summary>What a patrol of some length finds, by the highest chapter won.</summary>
public static class PatrolIncome
{
    public const long LongestSeconds = TimeSpan.SecondsPerDay;

    private const int ShortestSeconds = 60;
    private const int LastEarlyChapter = 2;

    private static int WonChapters => PlayerGameData.Instance.userData_Stage.highestWinChapter;

    /// <summary>The hourly rates; null when the table has none for the player's progress.</summary>
    public static Data_Patrol_Config? Rates => Data_GameConfig.Instance.data_PatrolConfigs.Find(row => row.chapterID == WonChapters);

    /// <param name="leastCount">Every item is found at least this often.</param>
    public static List<Data_ItemConfig_Temp> For(long seconds, int leastCount = 0)
    {
        List<Data_ItemConfig_Temp> rewards = [];
        if (Rates is not { } row || seconds < ShortestSeconds)
            return rewards;

        Add_Reward(DataConst.CONST_ITEM_Gold, row.gold, 0);
        Add_Reward(DataConst.CONST_ITEM_PlayerExp, row.exp, 0);
        Add_Reward(row.itemID_1, row.itemCount_1, row.itemCountMax_1);
        Add_Reward(WonChapters <= LastEarlyChapter ? DataConst.CONST_ITEM_RandomBox_White_90131 : row.itemID_2, row.itemCount_2, row.itemCountMax_2);
        return rewards;

        void Add_Reward(string itemID, float perHour, int cap)
        {
            float amount = Math.Min(LongestSeconds, seconds) * perHour / TimeSpan.SecondsPerHour;
            int count = Math.Max(leastCount, (int)(cap == 0 ? amount : MathF.Min(amount, cap)));
            if (count > 0 && itemID != "")
                rewards.Add(Prize.Of(itemID, count));
        }
    }
}
