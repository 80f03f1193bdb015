namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    /// <summary>Grants rewards that were earned elsewhere and lets them fly from the chapter card. Boxes are shown but not opened.</summary>
    public void Rewards_NoShowUI(string source, List<Data_ItemConfig_Temp> rewards)
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        _popup_RewardSettlement_Controller.Save_OldData();
        using (Reward_Controller.GrantAsOne())
        {
            foreach (Data_ItemConfig_Temp reward in rewards.Where(each => each.itemType != ItemType.Box))
                _reward_Controller.Update_PlayerAssetsData_By_Rewards(source, reward);
        }
        _popup_RewardSettlement_Controller.Show(rewards, Object.Find(ChapterCard).Position, isShowRewardsPage: false);
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    /// <summary>Grants rewards, saves, and shows them from the control that earned them. A box opens its own pop-up instead.</summary>
    /// <param name="source">Names the source to analytics.</param>
    public void GrantAndShow(string source, IReadOnlyList<Data_ItemConfig_Temp> rewards, SceneObject from, bool showsList)
    {
        Grant(source, rewards, from);
        ShowGranted(rewards, from, showsList);
    }

    /// <summary>The first half of <see cref="GrantAndShow"/>, for rewards that are saved and shown in separate steps.</summary>
    public void Grant(string source, IEnumerable<Data_ItemConfig_Temp> rewards, SceneObject from)
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        _popup_RewardSettlement_Controller.Save_OldData();
        using (Reward_Controller.GrantAsOne())
        {
            foreach (Data_ItemConfig_Temp reward in rewards)
                _reward_Controller.Update_PlayerAssetsData_By_Rewards(source, reward, from.Widget!.WorldRect.Center);
        }
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    public void ShowGranted(IEnumerable<Data_ItemConfig_Temp> rewards, SceneObject from, bool showsList) =>
        _popup_RewardSettlement_Controller.Show(rewards.Where(each => each.itemType != ItemType.Box), from.Widget!.WorldRect.Center, showsList);

    /// <summary>Marks a piece as new in the bag.</summary>
    public static void AddNewItem_To_PlayerGameDataLocal(Data_ItemOwn_Status item)
    {
        Local.newGetItemList.Add(item);
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }
}
