/*
 * Shows the popup that closes a season and pays what it lists. Show_RewardResult_BattlePass fills
 * _rewards from the pass and draws the texts and the item list from it; OnClick_Collect then
 * grants that same field, so Show has to come first. An empty list takes the same path, with other
 * texts on the info line and the button.
 */
namespace Tavik.Game.LiveOps;

/// <summary>Pays, at a season's end, every reward that could have been collected.</summary>
public sealed class Popup_RewardResult_BattlePass_Controller : MenuComponent
{
    private const string Source = "通行证";
    private const string Window = "RewardResult_BattlePass";

    private List<Data_ItemConfig_Temp> _rewards = [];

    public void Show_RewardResult_BattlePass()
    {
        Object.Active = true;
        CloseTheSeasonsScreens();
        Data_BattlePass_Config season = PassSeason.ResultRow;
        // Boxes are split once, here, so the player is granted just what the list showed.
        _rewards = CommonFunction.Get_RewardList_SplitBox(PassSeason.Uncollected());
        Object.Get<Text>(Window + "/Text_Title").Set("^Page_BattlePass_Menu_Title", season.seasonName);
        Object.Get<Text>(Window + "/Text_Info").Value = _rewards.Count > 0 ? "^Pass_Result_Info" : "^Pass_Result_Nothing";
        Object.Get<Text>(Window + "/Button_Collect/Text").Value = _rewards.Count > 0 ? "^UI_Common_Collect" : "^Core_OK";
        Object.GetInChildren<ItemList_SeasonResults_Controller>().RefreshScrapResultItemList(_rewards);
        Object.Get<FitsCells>(Window + "/Well").Fit();
    }

    public void OnClick_Collect()
    {
        // Before the grant, whose first save then also ends the season.
        PassSeason.Settle();
        Hub.GrantAndShow(Source, _rewards, Object, showsList: false);
        Object.Active = false;
        Hub.Refresh_BattlePass_SeasonReward();
        Hub.CloseTipsInfoPopup();
    }

    /// <summary>
    /// The pages and the top bar are touched only when the pass page is shown, while the two
    /// purchase panels are hidden in either case.
    /// </summary>
    private void CloseTheSeasonsScreens()
    {
        if (Hub.IsShown(DataConst.CONST_Page_BattlePass))
        {
            Hub.HideAllPage();
            Hub.ShowFullTopBar();
        }
        Hub.Object.Find(PassBuyLayout.Name).Active = Hub.Object.Find(PointBuyLayout.Name).Active = false;
    }
}
