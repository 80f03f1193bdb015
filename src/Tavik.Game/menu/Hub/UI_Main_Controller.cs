namespace Tavik.Game.Menu;

/// <summary>
/// The hub of the main menu, on its "Canvas". It switches pages, starts runs, settles what the last run left behind, and offers the
/// operations through which the pages reach each other. Its fields last for one visit.
/// </summary>
public sealed partial class UI_Main_Controller : MenuComponent
{
    /// <summary>Long enough to swallow the second half of a double click.</summary>
    public const float BriefBlockSeconds = 0.5f;

    private const string MainPage = DataConst.CONST_Page_Main + "/";
    private const string ChapterCard = MainPage + "StageInfo_MainPage";
    private const string BeginButton = MainPage + "Button_Begin";
    private const string ShopButton = MainPage + "BottomLeft/Button_Shop";
    private const string RuneButton = MainPage + "BottomLeft/Button_Rune";
    private const string PatrolButton = MainPage + "BottomLeft/Button_Patrol";
    private const string HeroButton = MainPage + "BottomLeft/Button_Character";
    private const string PassButton = MainPage + "BattlePass/GoldenPass";
    private const string DailyBattleButton = MainPage + "BottomRight/Button_DailyBattle";
    private const string SignInButton = MainPage + "BottomRight/Button_SignIn";

    private static readonly string[] s_menuButtons =
    [
        BeginButton, "Page_Main_Top/Button_Set", "Page_Main_Top/Button_Mail", ChapterCard, ChapterCard + "/Chapter_0/StageGetReward_Btn",
        RuneButton, PatrolButton, HeroButton, ShopButton, PassButton, DailyBattleButton, SignInButton,
    ];

    public Reward_Controller _reward_Controller { get; private set; } = null!;
    public Popup_RewardSettlement_Controller _popup_RewardSettlement_Controller { get; private set; } = null!;
    public GetConfigDataFromOnline_Controller _getGetDataFromOnline_Controller { get; private set; } = null!;
    public NewGuideController Guide { get; private set; } = null!;

    /// <summary>The parent of the flying reward icons.</summary>
    public SceneObject _rewardsBasicOB { get; private set; } = null!;

    // After every page and widget that it drives.
    protected override int Order => 100;

    /// <summary>Whether the page or pop-up at a path under the canvas is showing.</summary>
    public bool IsShown(string path) => Object.Find(path).IsActiveInTree;

    public static void PlayMenuMusic() => SoundManager_BGM_Controller.instance.BGMCollect(SoundManager_BGM_Controller.MenuMusic, false);

    protected override void OnCreate()
    {
        _reward_Controller = Object.Get<Reward_Controller>();
        _popup_RewardSettlement_Controller = Object.Get<Popup_RewardSettlement_Controller>("Popup_RewardSettlement");
        _getGetDataFromOnline_Controller = Object.Get<GetConfigDataFromOnline_Controller>(DataConst.CONST_Page_Main);
        Guide = Object.Get<NewGuideController>("NewGuidePanel");
        _rewardsBasicOB = Object.Find("RewardsBasicOB");
        // A run can be left from its pause page, with the game all but stopped.
        Time.Scale = 1;
    }

    protected override void OnStart()
    {
        RefreshPlayerLevel();
        Refresh_Currency_All();
        InitializePage();
        BlockInput();
        GetDataAttributePlayer.PlayerAttributeSystemInstantiate(Local.heroIDSelected);
        Local.isChecked_RankingReward_Endless = false;
        Every(CheckSeconds, Check_SystemPopup);
        PlayMenuMusic();
    }

    private void InitializePage()
    {
        Set_FreeRevivesInfo();
        ShowFullTopBar();
        ActivityStrip.Show_ActiveIcon_ShowList(false);
        HideAllPage();
        ReturnToDailyBattles();
        SetMenuButtons(areEnabled: false);
    }

    private void SetMenuButtons(bool areEnabled)
    {
        foreach (string path in s_menuButtons)
            Object.Get<Button>(path).Interactable = areEnabled;
    }

    private void Enable(string buttonPath) => Object.Get<Button>(buttonPath).Interactable = true;

    private bool IsAnyShown(params ReadOnlySpan<string> paths)
    {
        foreach (string path in paths)
        {
            if (IsShown(path))
                return true;
        }
        return false;
    }
}
