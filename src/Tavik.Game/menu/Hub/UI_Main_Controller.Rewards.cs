namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    /// <summary>Grants rewards that were earned elsewhere and lets them fly from the chapter card. Boxes are shown but not opened.</summary>
    public void Rewards_NoShowUI(string source, List<Data_ItemConfig_Temp> rewards)
    {
        _popup_RewardSettlement_Controller.Save_OldData();
        foreach (Data_ItemConfig_Temp reward in rewards.Where(each => each.itemType != ItemType.Box))
            _reward_Controller.Update_PlayerAssetsData_By_Rewards(source, reward);
        _popup_RewardSettlement_Controller.Show(rewards, Object.Find(ChapterCard).Position, isShowRewardsPage: false);
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    /// <summary>Grants rewards, saves, and shows them from the control that earned them. A box opens its own pop-up instead.</summary>
    /// <param name="source">Names the source to analytics.</param>
    public void GrantAndShow(string source, IReadOnlyList<Data_ItemConfig_Temp> rewards, SceneObject from, bool showsList)
    {
        Vector2 position = from.Widget!.WorldRect.Center;
        _popup_RewardSettlement_Controller.Save_OldData();
        foreach (Data_ItemConfig_Temp reward in rewards)
            _reward_Controller.Update_PlayerAssetsData_By_Rewards(source, reward, position);
        _popup_RewardSettlement_Controller.Show(rewards.Where(each => each.itemType != ItemType.Box), position, showsList);
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    /// <summary>Marks a piece as new in the bag.</summary>
    public static void AddNewItem_To_PlayerGameDataLocal(Data_ItemOwn_Status item)
    {
        Local.newGetItemList.Add(item);
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }
}
