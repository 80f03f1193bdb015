namespace Tavik.Game.LiveOps;

public sealed partial class AD_VidoeScenes
{
    /// <summary>The preferences in which a cell leaves its identity before it plays its video.</summary>
    public const string SignInTypeKey = "Activity_SignInType", SignInIndexKey = "Activity_SignInIndex", DailyBattleKey = "AddTimes_ChapterGroupID";

    private const int SevenDaySignIn = 7;
    private const int HeroChestItem = 100301;
    private const int SilverChestItem = 100401;
    private const int GoldChestItem = 100402;
    private const int FreeGemsItem = 100501;
    private const int FreeGoldItem = 100801;

    /// <summary>Applies one step of a placement's reward. A step whose screen is not in this scene is dropped.</summary>
    public void RewardToDo(string scenario_reward_name, int _p_optionType)
    {
        // First, so that a screen which changes the volume itself has the last word.
        if (_p_optionType == RewardStep.Show)
            RestoreMusic();

        if (FindChestToSpeedUp(scenario_reward_name) is { } chest)
            SpeedUp(chest, _p_optionType);
        else if (FindGrant(scenario_reward_name) is { } grant)
            Pay(grant, _p_optionType);
        else if (_p_optionType == RewardStep.Show)
            FindAction(scenario_reward_name)?.AdPlayClosed_ToDo();
    }

    private static void Pay(IVideoGrant grant, int step)
    {
        if (step == RewardStep.Save)
            grant.FinishShopping_SaveReward();
        else if (step == RewardStep.Show)
            grant.FinishShopping_ShowReward();
    }

    private static void SpeedUp(IVideoChest chest, int step)
    {
        if (step == RewardStep.Save)
            chest.FinishShopping_SaveReward_SpeedUp();
        else if (step == RewardStep.Show)
            chest.FinishShopping_ShowReward_SpeedUp();
    }

    private IVideoChest? FindChestToSpeedUp(string placement) => placement switch
    {
        Placements.HeroChestSpeedUp => InShop(HeroChestItem),
        Placements.SilverChestSpeedUp => InShop(SilverChestItem),
        Placements.GoldChestSpeedUp => InShop(GoldChestItem),
        _ => null,
    } as IVideoChest;

    private IVideoGrant? FindGrant(string placement) => placement switch
    {
        Placements.ShopGems => InShop(FreeGemsItem),
        Placements.ShopGold => InShop(FreeGoldItem),
        Placements.HeroChest => InShop(HeroChestItem),
        Placements.SilverChest => InShop(SilverChestItem),
        Placements.GoldChest => InShop(GoldChestItem),
        Placements.ShortOfEnergy => At<IVideoGrant>("Popup_EnergyIsNotEnough"),
        Placements.ShortOfGold => At<IVideoGrant>("Popup_GoldIsNotEnough"),
        Placements.ShortOfGems => At<IVideoGrant>("Popup_GemIsNotEnough"),
        Placements.PassPoints => At<IVideoGrant>("Popup_BattlePassPoint_Buy"),
        Placements.SignInAgain when Preferences.GetInt(SignInTypeKey) == SevenDaySignIn =>
            InList("Popup_ActivitySignIn/Popup_Reward_1_7/Reward_DayList", Preferences.GetInt(SignInIndexKey)),
        Placements.DailyBattle => InList("Page_DailyBattle/ScrollRect_Stage_DailyBattle/StageDailyBattleList", Preferences.GetInt(DailyBattleKey)),
        _ => null,
    };

    private IVideoAction? FindAction(string placement) => placement switch
    {
        Placements.QuickPatrol => At<IVideoAction>("Popup_PatrolReward_AD"),
        Placements.Reroll => At<IVideoAction>("Page_SkillRandom/Button_ChangeSkill"),
        Placements.Revive => At<IVideoAction>("Page_Revive/Popup_Revive/Popup_Button_Revive"),
        Placements.NpcTv => Scene.TryFindByTag("NPC_Box")?.TryGet<IVideoAction>(),
        Placements.DoubleRewards => At<IVideoAction>("Page_GameOver"),
        _ => null,
    };

    private T? At<T>(string path) where T : class => Object.Parent?.TryFind(path)?.TryGet<T>();

    private IVideoCell? InShop(int shopItemID) => InList("Page_Shopping/ScrollRect/ShopGroupList", shopItemID);

    private IVideoCell? InList(string path, int key) => Object.Parent?.TryFind(path) is { } list ? FindCell(list, key) : null;

    // Hidden cells are spares that still carry the key of what they last showed.
    private static IVideoCell? FindCell(SceneObject list, int key) => list.Children
        .Where(child => child.Active)
        .Select(child => child.TryGet<IVideoCell>() is { } cell && cell.VideoKey == key ? cell : FindCell(child, key))
        .FirstOrDefault(cell => cell is not null);
}
