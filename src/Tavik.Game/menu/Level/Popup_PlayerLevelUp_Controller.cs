/*
 * Shows the new level with the rewards owed for it and pays them on closing. CheckPlayerLevelUp
 * opens it; opening only reads the owed list, while OnClick_Close takes that list and passes it to
 * the hub to grant and save.
 */
namespace Tavik.Game.Menu;

/// <summary>Celebrates a new level and shows what it earned. The rewards stay owed in the save until the pop-up is closed.</summary>
public sealed class Popup_PlayerLevelUp_Controller : MenuComponent
{
    public void Show_PlayerLevelupPopupPage()
    {
        Object.Active = true;
        Object.Get<PlayerLevel_Controller>("PlayerLevelInfo").ShowSavedLevel();
        Show_RewardListInfoPage();
        SoundManager_Controller.instance.AudioFinished();
    }

    public void OnClick_Close()
    {
        ClosePopupPage();
        Hub.Rewards_NoShowUI("玩家升级", Reward_Controller.TakeOwedLevelRewards());
    }

    public void ClosePopupPage() => Object.Active = false;

    private void Show_RewardListInfoPage()
    {
        List<Data_ItemConfig_Temp> owed = Reward_Controller.OwedLevelRewards();
        SetRewardsInfo("Reward_Energe", owed, ItemSubType.Energy);
        SetRewardsInfo("Reward_Gold", owed, ItemSubType.Gold);
        SetRewardsInfo("Reward_Gem", owed, ItemSubType.Gem);
    }

    /// <summary>
    /// Entries of one kind are added up, so gold of 100 and 50 shows 150. A total of zero, as from
    /// an empty list, hides the prize.
    /// </summary>
    private void SetRewardsInfo(string name, List<Data_ItemConfig_Temp> rewards, int subType)
    {
        int total = rewards.Where(reward => reward.itemType2 == subType).Sum(reward => reward.count);
        SceneObject prize = Object.Find("Rewards/RewardItems/" + name);
        prize.Active = total != 0;
        prize.Get<Text>("Text_Value").Value = total.ToText();
    }
}
