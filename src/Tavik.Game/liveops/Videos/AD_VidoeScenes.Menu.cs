/*
 * Finds the menu object that a video was played for, so that its reward can be applied. Each
 * Reward_By_AD method serves one kind of screen, and those that take a step pass the object they
 * find on to Pay. Objects are found by their path on the canvas, and cells by their VideoKey. A
 * missing screen, group or cell turns into null or an empty list, and the step is then dropped
 * without an error.
 */
namespace Tavik.Game.LiveOps;

// The screens of the main menu that offer videos.
public sealed partial class AD_VidoeScenes
{
    /// <summary>The preferences in which a cell leaves its identity before it plays its video.</summary>
    public const string SignInTypeKey = "Activity_SignInType", SignInIndexKey = "Activity_SignInIndex", DailyBattleKey = "AddTimes_ChapterGroupID";

    private const int HeroChestItem = 100301;
    private const int SilverChestItem = 100401, GoldChestItem = 100402;
    private const int FreeGemsItem = 100501;
    private const int FreeGoldItem = 100801;

    /// <summary>
    /// These properties search again on each use and store nothing, so they follow the scene as it
    /// is when the reward arrives.
    /// </summary>
    private SceneObject? _ob_ShopGroupList => OnCanvas("Page_Shopping/ScrollRect/ShopGroupList");
    private SceneObject? _ob_Popup_GemIsNotEnough => OnCanvas("Popup_GemIsNotEnough");
    private SceneObject? _ob_Popup_EnergyIsNotEnough => OnCanvas("Popup_EnergyIsNotEnough");
    private SceneObject? _ob_Popup_GoldIsNotEnough => OnCanvas("Popup_GoldIsNotEnough");
    private SceneObject? _ob_Popup_BattlePassPoint_Buy => OnCanvas("Popup_BattlePassPoint_Buy");
    private SceneObject? _ob_StageDailyBattleGroupList => OnCanvas("Page_DailyBattle/ScrollRect_Stage_DailyBattle/StageDailyBattleList");
    private SceneObject? _ob_Popup_ActivitySignInList_1_7 => OnCanvas("Popup_ActivitySignIn/Popup_Reward_1_7/Reward_DayList");
    private SceneObject? _ob_Popup_PatrolReward_AD => OnCanvas("Popup_PatrolReward_AD");

    public void Reward_By_AD_InShop(int _p_shopGroupID, int _p_shopItemID, int _p_optionType)
    {
        // The group is found first, and only its cells are searched for the item. With no such
        // group shown, panel is null and the loop below has nothing to go over.
        SceneObject? panel = Shown(_ob_ShopGroupList).Find(each => each.TryGet<ShopGroupInfo_Controller>()?._dataShopConfig.shopGroupID == _p_shopGroupID);
        foreach (SceneObject cell in Shown(panel?.Get<ShopGroupInfo_Controller>()._ob_Group_Gird))
            Reward_shop_AD_Item(cell, _p_shopItemID, _p_optionType);
    }

    /// <summary>
    /// An item without a pop-up in this list gives null, for which Pay does nothing.
    /// </summary>
    public void Reward_By_AD_InMainSccene(string _p_itemID, int _p_optionType)
    {
        SceneObject? popup = _p_itemID switch
        {
            DataConst.CONST_ITEM_Energy => _ob_Popup_EnergyIsNotEnough,
            DataConst.CONST_ITEM_Gold => _ob_Popup_GoldIsNotEnough,
            DataConst.CONST_ITEM_Gem => _ob_Popup_GemIsNotEnough,
            DataConst.CONST_ITEM_BattlePassPoint => _ob_Popup_BattlePassPoint_Buy,
            _ => null,
        };
        Pay(popup?.TryGet<IVideoGrant>(), _p_optionType);
    }

    public void Reward_By_AD_InActivitySignIn(int _p_optionType)
    {
        // The list used here is the seven-day one, so the stored type must be 7. The stored index
        // then picks the day whose cell played the video.
        if (Preferences.GetInt(SignInTypeKey) == SignInGroup.Week)
            Pay(CellIn(_ob_Popup_ActivitySignInList_1_7, Preferences.GetInt(SignInIndexKey)), _p_optionType);
    }

    public void Reward_By_AD_InStageDailyBattle(int _p_optionType) =>
        Pay(CellIn(_ob_StageDailyBattleGroupList, Preferences.GetInt(DailyBattleKey)), _p_optionType);

    /// <summary>
    /// The pop-up is told once that the video has closed, so there is no step to pass on.
    /// </summary>
    public void Reward_By_AD_InMainSccene_PatrolReward() => _ob_Popup_PatrolReward_AD?.TryGet<IVideoAction>()?.AdPlayClosed_ToDo();

    private static void Reward_shop_AD_Item(SceneObject _p_shopItemOB, int _p_shopItemID, int _p_optionType)
    {
        // Cells that offer no video, or that stand for another item, are passed over.
        if (_p_shopItemOB.TryGet<IVideoCell>() is { } cell && cell.VideoKey == _p_shopItemID)
            Pay(cell, _p_optionType);
    }

    /// <summary>
    /// A child without a video cell gives null, which equals no key, so it is skipped. The result
    /// is null when nothing matches.
    /// </summary>
    private static IVideoCell? CellIn(SceneObject? list, int key) =>
        Shown(list).Select(each => each.TryGet<IVideoCell>()).FirstOrDefault(cell => cell?.VideoKey == key);

    // Hidden entries are spares that still carry the key of what they last showed.
    private static List<SceneObject> Shown(SceneObject? list) => [.. list?.Children.Where(child => child.Active) ?? []];
}
