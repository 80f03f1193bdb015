namespace Tavik.Game.Menu;

/// <summary>Shows rewards that are already in the save: as a list that waits for the player, and as icons that fly to their counters.</summary>
public sealed partial class Popup_RewardSettlement_Controller : MenuComponent
{
    // From the opening to the icons, and to their take-off; then one icon's flight, and the wait for the next.
    private const float _delayTIme1 = 0.25f;
    private const float _delayTIme2 = 0.75f;
    private const float _moveDurationTime = 0.5f;
    private const float _moveDurationCDTime = 0.075f;
    private const int ManyRewards = 12;
    private const float HideAfter = _delayTIme1 + _delayTIme2 + _moveDurationTime + ManyRewards * _moveDurationCDTime;

    /// <summary>Set when the last experience icon has landed, and cleared by whoever acts on the level check.</summary>
    public bool _addPlayerLevelExpIsFinish;

    private readonly List<Data_ItemConfig_Temp> _rewardsList = [];
    private int _playerLevel_Old;
    private float _playerLevelExp_Old;
    private Vector2 _position;
    private float _quaternion;
    private SceneObject _rewardsBasicOB = null!;

    public void Save_OldData() => (_playerLevel_Old, _playerLevelExp_Old) = (Player.userData_Basic.playLevel, Player.userData_Basic.exp);

    public void Clear_RewardList() => _rewardsList.Clear();

    public void Add_Item_RewardList(string itemID, int itemCount)
    {
        if (itemCount != 0 && CommonFunction.FindItem(itemID) is { } row)
            _rewardsList.Add(CommonFunction.Get_DataItemConfigTemp_From_DataItemConfig(row, itemCount));
    }

    /// <summary>Replaces the list with these rewards and opens it, with the flight starting at a world position.</summary>
    public void Show(IEnumerable<Data_ItemConfig_Temp> rewards, Vector2 position, bool isShowRewardsPage)
    {
        Clear_RewardList();
        foreach (Data_ItemConfig_Temp reward in rewards)
            Add_Item_RewardList(reward.itemID, reward.count);
        Open_RewardListInfoPage(position, 0, Hub._rewardsBasicOB, isShowRewardsPage);
    }

    public void Open_RewardListInfoPage(Vector2 position, float rotation, SceneObject rewardsBasicOB, bool isShowRewardsPage)
    {
        (_position, _quaternion, _rewardsBasicOB) = (position, rotation, rewardsBasicOB);
        EndEarlierFlight();
        Object.GetInChildren<ItemList_RewardSettlement_Controller>().Show_RewardListInfo(_rewardsList);
        Object.Active = _rewardsList.Count > 0;
        if (!Object.Active)
            return;
        foreach (SceneObject part in Object.Children)
            part.Active = isShowRewardsPage;
        if (isShowRewardsPage)
            return;
        After(_delayTIme1, Instantiate_RewardItemIcon_Animator);
        After(_delayTIme2, Show_RewardItemIcon_Animator);
        After(HideAfter, HideSelf);
    }

    public void OnClose_RewardListInfoPage()
    {
        HideSelf();
        Instantiate_RewardItemIcon_Animator();
        After(_delayTIme2, Show_RewardItemIcon_Animator);
        ClosePopupInfo();
    }

    public void ClosePopupInfo() => Hub.CloseTipsInfoPopup();
    public void OnClick_Background() => ClosePopupInfo();
    public void HideSelf() => Object.Active = false;
    public void Refresh_Currency_All() => Hub.Refresh_Currency_All();

    /// <returns>A <see cref="LevelChange"/> since <see cref="Save_OldData"/>; nothing until the experience has landed.</returns>
    public int Check_PlayerLevelupStatus() =>
        !_addPlayerLevelExpIsFinish ? LevelChange.Nothing
        : Player.userData_Basic.playLevel > _playerLevel_Old ? LevelChange.LevelRose
        : Player.userData_Basic.exp > _playerLevelExp_Old ? LevelChange.ExperienceRose
        : LevelChange.Nothing;
}
