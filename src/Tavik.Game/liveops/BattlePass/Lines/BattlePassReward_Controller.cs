namespace Tavik.Game.LiveOps;

/// <summary>The reward tab: one column for each level of the season.</summary>
public sealed class BattlePassReward_Controller : MenuComponent
{
    private const float ScrollLead = 300;

    public void Show_BattlePassReward(bool isRefreshScroll, Data_BattlePass_Config config, UserData_Task state)
    {
        List<Data_BattlePass_Reward_Status> levels = [.. state.battlePass_Reward_Status_List.Take(config.seasonExp.Count)];
        Object.Find("ScrollRect_BattlePass/BattlePassList").ShowCells(DataConst.CONST_PATH_Prefabs_BattlePass_BattlePassList_Item, levels,
            (BattlePassReward_Item_Controller cell, Data_BattlePass_Reward_Status level, int index) =>
                cell.Show_BattlePassReward_Item_Info(config, index, level));

        foreach (PassLine line in PassLine.All)
            Object.Find($"Line_{line.Number.ToText()}/Icon_Lock").Active = !line.IsOwned;
        if (isRefreshScroll)
            Object.Get<ScrollView>("ScrollRect_BattlePass").Position = -Get_Count(levels.FindIndex(HasSomethingLeft));
    }

    /// <summary>How far the list is shifted to bring a level into view with a part of the one before it.</summary>
    public static float Get_Count(int index) => index <= 1 ? 0 : (index - 1.5f) * -PassLinesLayout.LevelWidth - ScrollLead;

    public void On_ChangeScrollRect() => ClosePopupTips();

    public void ClosePopupTips() => Hub.CloseTipsInfoPopup();

    private static bool HasSomethingLeft(Data_BattlePass_Reward_Status level) =>
        PassLine.All.Any(line => line.IsOwned && line.StatusOf(level) != PassRewardStatus.Claimed);
}
