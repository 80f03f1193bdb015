/*
 * Runs the opening of one reward box, from the shake to the settlement list. Set_RewardBox resets
 * the pop-up, starts the shake on a timer and grants the rewards at once, so the steps after it
 * only display them. When the shake ends it calls Open_RewardBox, and from then on each click
 * calls it again, moving _rewardIndex through _rewardsList until Finish passes the list on.
 * StopShake comes first in both entry points, since either can arrive while a timer or tween is
 * still pending.
 */
namespace Tavik.Game.Core;

/// <summary>Shakes a box open and shows its rewards one click at a time. They are granted before the show begins.</summary>
public sealed class Popup_RewardOpenBox_Controller : MenuComponent
{
    private const float ShakeDelay = 0.3f;
    private const float ShakeSeconds = 1.25f;
    private const float ShakeStrength = 30;
    private const int ShakeJolts = 150;
    private const float GrowSeconds = 0.25f;
    private const float BoxScale = 1.3f;
    private const float RewardScale = 1.8f;

    private SceneObject _itemOB = null!;
    private SceneObject _fx_Rotate_Blue = null!;
    private SceneObject _fx_Star_Gold = null!;
    private SceneObject _reveal = null!;
    private Vector2 _itemHome;

    private List<Data_ItemConfig_Temp> _rewardsList = [];
    private int _rewardIndex;
    /// <summary>
    /// False from the moment a box is set until its first opening; clicks are ignored meanwhile.
    /// </summary>
    private bool _fx_Rotate_Blue_IsPlayFinish;
    private Vector2 _position;

    public void Set_RewardBox(Data_ItemConfig_Temp box, Vector2 position)
    {
        Hub.CloseTipsInfoPopup();
        // A previous box may have left a timer or tween behind, which would otherwise open this
        // one early.
        StopShake();
        (_rewardIndex, _position, _fx_Rotate_Blue_IsPlayFinish) = (0, position, false);
        ShowItem(box, CellClick.OpenBox, BoxScale);
        _itemOB.LocalScale = Vector2.One;
        (_fx_Star_Gold.Active, _reveal.Active, Object.Active) = (true, false, true);
        After(ShakeDelay, Shake);

        // Fetched once and kept, so that the rewards revealed are the very ones granted below.
        _rewardsList = Get_RewardItemList(box.rewardsList);
        // Must precede the loop, which changes the player's record.
        Hub._popup_RewardSettlement_Controller.Save_OldData();
        using IDisposable saves = JsonManager.SaveAsOne();
        using IDisposable grant = Reward_Controller.GrantAsOne();
        // A box inside the box is skipped, because granting it would call Set_RewardBox on this
        // same pop-up and replace the list being shown. It stays in _rewardsList and is still
        // revealed.
        foreach (Data_ItemConfig_Temp reward in _rewardsList.Where(each => each.itemType != ItemType.Box))
            Hub._reward_Controller.Update_PlayerAssetsData_By_Rewards(box.itemName, reward, _position);
    }

    public void OnClick_OpenRewardBox()
    {
        if (_fx_Rotate_Blue_IsPlayFinish)
            Open_RewardBox();
    }

    /// <summary>Shows the next reward, or hands over to the list of them all. It cuts the shake short.</summary>
    public void Open_RewardBox()
    {
        Hub.CloseTipsInfoPopup();
        StopShake();
        _fx_Rotate_Blue_IsPlayFinish = true;
        _fx_Star_Gold.Active = false;
        // With three rewards, the first three calls reveal one each and the fourth finishes. An
        // empty list or a single reward goes straight to the settlement.
        if (_rewardsList.Count > 1 && _rewardIndex < _rewardsList.Count)
            Reveal(_rewardsList[_rewardIndex++]);
        else
            Finish();
    }

    public static List<Data_ItemConfig_Temp> Get_RewardItemList(string rewardsList) => CommonFunction.Get_RewardsList_From_BoxItem(rewardsList);

    public static string Get_DropID_From_RewardGroup(string group) => CommonFunction.Get_DropID_From_RewardsList(group);

    protected override void OnCreate()
    {
        _itemOB = Object.Find("RewardOpenBox_Item");
        _fx_Rotate_Blue = Object.Find("Fx_Rotate_Blue");
        _fx_Star_Gold = Object.Find("Fx_Star_Gold");
        _reveal = Object.Find("Reveal");
        // Taken before any shake can move the item, as StopShake puts it back here.
        _itemHome = _itemOB.Widget!.Offset;
    }

    private void Shake()
    {
        _fx_Rotate_Blue.Active = true;
        SoundManager_Controller.instance.AudioEquipmentFuse_1();
        _itemOB.ShakePosition(ShakeSeconds, new Vector2(ShakeStrength), ShakeJolts, randomDegrees: 180).Eased(Ease.InQuint).Then(Open_RewardBox);
    }

    private void StopShake()
    {
        // The timer covers a shake that hasn't begun and KillTweens one that is running. A tween
        // stopped halfway leaves the item off its place, so the offset is restored last.
        CancelTimers(Shake);
        _itemOB.KillTweens();
        _itemOB.Widget!.Offset = _itemHome;
        _fx_Rotate_Blue.Active = false;
    }

    private void Reveal(Data_ItemConfig_Temp reward)
    {
        SoundManager_Controller.instance.AudioOpenBox();
        ShowItem(reward, CellClick.Tip, RewardScale);
        _itemOB.LocalScale = Vector2.Zero;
        _itemOB.TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
        _reveal.Active = true;
        _reveal.Find("Rays").Tint = Palette.Quality(reward.itemQuality);
        _reveal.Get<Text>("Text_ItemName").Value = reward.itemName;
        _reveal.Get<Text>("Text_ItemCount").Value = "x" + reward.count.ToText();
        // The caller has already advanced the index, so the first of three rewards shows 2
        // remaining and the last shows 0.
        _reveal.Get<Text>("Text_Remaining").Set(DataConst.CONST_Local_Popup_RewardOpenBox_Remaining, _rewardsList.Count - _rewardIndex);
    }

    private void Finish()
    {
        SoundManager_Controller.instance.AudioFinished();
        Object.Active = false;
        Hub._popup_RewardSettlement_Controller.Show(_rewardsList, _position, isShowRewardsPage: true);
    }

    private void ShowItem(Data_ItemConfig_Temp item, int clickType, float scale)
    {
        _itemOB.Get<GridItemRewardInfo>().ShowItemInfo(_itemOB, item, CellPage.BoxPopup, clickType, new Vector2(scale));
        // Hidden after the cell is filled; Reveal writes the count in a label of its own.
        new ItemCellParts(_itemOB).Count.Object.Active = false;
    }
}
