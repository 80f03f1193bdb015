/*
 * Show_Page_GameOver stores the moment and the outcome in fields, draws the page from them, and
 * then ranks the run, credits its tasks and saves. ShowListInfo alone turns a ResultsView into
 * visible and hidden parts. It keeps the view in _listStatus, from which the change button picks
 * the next one. OnCreate has to run before the page is shown, as it finds the reward list.
 */
namespace Tavik.Game.Stages;

/// <summary>
/// Settles a run: shows how it went and what it found, and records it. The menu credits the finds. This file opens the page and
/// switches its views.
/// </summary>
public sealed partial class UI_Page_GameOver_Controller : HudComponent
{
    private const float ListBelowScoreY = -100;
    private const float ScoreAboveListY = 200;
    private const float RouteSeconds = 1.2f;

    private ResultsView _listStatus;
    private int _chapterResult;

    /// <summary>When the page opened, in UTC seconds. All its deadlines are judged by this one moment.</summary>
    private long _nowUTC;

    private SceneObject _rewardListOB = null!;
    private ItemList_RewardStageSettlement_Controller _rewardList = null!;

    private bool IsWon => _chapterResult == RunOutcome.Won;
    /// <summary>
    /// The room of the current index is not counted as cleared: index 5 gives 4, and both 0 and 1
    /// give 0.
    /// </summary>
    private static int RoomsCleared => Math.Max(0, Run.stageIndex - 1);

    /// <summary>The room where the run ended, numbered as its banner was: after the last door, the last room.</summary>
    private static int RoomReached => Math.Min(Run.stageIndex, Run.stageSequence.Count - 1);

    /// <param name="type">A <see cref="RunOutcome"/>.</param>
    public void Show_Page_GameOver(int type)
    {
        // These two fields are set before anything else, since IsWon reads the outcome in nearly
        // every step below and the task check compares creation times with the moment.
        _nowUTC = CommonFunction.GetTimeStamp(true);
        _chapterResult = type;
        Run.battleResult = IsWon ? BattleResult.Won : BattleResult.Lost;
        ReportChapter(IsWon ? ChapterProgress.Won : ChapterProgress.Lost);
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.Results, ReportedAction.Shown);

        Object.Active = true;
        ShowVideoOffer();
        Set_BtnCollect_Status();
        ShowOutcome();
        ShowRoute();
        ShowListInfo(Get_listStatus());
        _rewardList.Show_RewardListInfo(Run.itemOwnInStage, isDoubled: false);

        Run.stageRewardsStatus = false;
        Ranking_Main_ToDo();
        Update_TaskStatus();
        // Saving comes last, so that the battle result and the task credit set above are already
        // in the data.
        SaveRunAndPlayer();
    }

    public void OnClick_Button_ChangeList()
    {
        Sounds.AudioButtonClick();
        Hud.CloseTipsInfoPopup();
        // The switch swaps only the list and keeps the score if there is one. A score without a
        // list has no partner and stays as it is.
        ShowListInfo(_listStatus switch
        {
            ResultsView.Rewards => ResultsView.Skills,
            ResultsView.Skills => ResultsView.Rewards,
            ResultsView.ScoreAndRewards => ResultsView.ScoreAndSkills,
            ResultsView.ScoreAndSkills => ResultsView.ScoreAndRewards,
            _ => _listStatus,
        });
    }

    public void OnClick_BG() => Hud.CloseTipsInfoPopup();

    protected override void OnCreate()
    {
        _rewardListOB = Object.Find("RewardItem_List");
        _rewardList = _rewardListOB.GetInChildren<ItemList_RewardStageSettlement_Controller>();
    }

    /// <summary>
    /// An endless run is matched before the daily battle is asked about. A ranked daily battle gets
    /// the score alone, which also hides the change button.
    /// </summary>
    private static ResultsView Get_listStatus() => Run.rankingType switch
    {
        DataConst.CONST_RankingType_Endless => ResultsView.ScoreAndRewards,
        _ when IsRankedDailyBattle(Run.rankingType) => ResultsView.Score,
        _ => ResultsView.Rewards,
    };

    /// <summary>
    /// The figure grows in a straight line with the stage index, and the cast drops any fraction:
    /// base 10 and step 2.5 at index 3 give 17. A chapter without a config row gives 0, which
    /// ShowOutcome treats as nothing to tell.
    /// </summary>
    private static int Get_Battle_BetterInfo(int chapterID) =>
        Tables.data_StageGeneral_Config_List.Find(row => row.chapterID == chapterID) is { } chapter
            ? (int)(chapter.betterBaseValue + chapter.betterStageValue * Run.stageIndex)
            : 0;

    private void ShowOutcome()
    {
        int better = Run.chapterType == ChapterType.Main ? Get_Battle_BetterInfo(StageController._dataStageConfig.chapterID) : 0;
        // A victory has its own title whatever the figure is. After a defeat the comparison is
        // shown only from 1 up, so outside the main chapters, where the figure is 0, the plain
        // title of a defeat appears.
        Object.Get<Text>("Text_Title").Set(
            IsWon ? "^Stage_UI_Gameover_Title_1" : better >= 1 ? "^Stage_UI_GameOver_BetterInfo" : "^Stage_UI_Gameover_Title_2", better);
        Object.Find("Celebration").Active = IsWon;
        ShowHero();
        Sounds.AudioRunEnded(IsWon);
    }

    private void ShowHero()
    {
        SceneObject fallen = Object.Find("Hero"), showcase = Object.Find(ResultsLayout.Showcase);
        (fallen.Active, showcase.Active) = (!IsWon, IsWon);
        // A defeat needs only the flat picture, so it returns before the showcase is filled.
        if (!IsWon)
        {
            fallen.Get<Image>().Show(FallenHeroPath);
            return;
        }
        if (SelectedHero is { } hero)
            HeroShowcase.Show(showcase, hero);
        showcase.GetInChildren<Figure>().Held = HeroTemplate.WeaponSprite(Run.attributeCurrent.weaponID);
    }

    /// <summary>The hero's portrait travels along the chapter as far as the run got.</summary>
    private void ShowRoute()
    {
        // Index 0 of the sequence is not counted as a room: 11 entries make 10 rooms, and
        // RoomReached holds an index of 11 at 10.
        int rooms = Run.stageSequence.Count - 1;
        Text caption = Object.Get<Text>("Text_StageInfo");
        // The King's arena is a run of one stage, with no rooms to count.
        caption.Value = rooms > 0 ? $"{Texts.Get("^Stage_UI_StageRoom")} {RoomReached.ToText()}/{rooms.ToText()}" : "";
        SceneObject route = caption.Object.Find("Route");
        route.Active = rooms > 0;
        Image fill = route.Get<Image>("Track/Fill"), portrait = route.Get<Image>("Portrait");
        portrait.Show("Icon/HeroHeadIcon/" + HeroPicture);
        // The bar and portrait are put at the start by hand, so that they do not depend on when
        // the tween takes its first step.
        Travel(0);
        // Room 5 of 10 ends the travel at 0.5. A run of one stage has 0 rooms, and Max keeps that
        // from dividing by zero although the route is hidden.
        route.TweenValue(0, (float)RoomReached / Math.Max(1, rooms), RouteSeconds, Travel).Eased(Ease.InOutQuad).Unscaled();

        void Travel(float share)
        {
            fill.Fill = share;
            // The offset is measured from the middle of the track: a share of 0 is half a width to
            // the left, 0.5 the middle and 1 half a width to the right.
            portrait.Widget.Offset = new Vector2((share - 0.5f) * fill.Widget.Width, 0);
        }
    }

    private void ShowListInfo(ResultsView view)
    {
        _listStatus = view;
        // Both comparisons rest on the order of ResultsView: views without a score must come
        // before Score, and those that join it with a list after it. A new value in the wrong
        // place would show the wrong parts.
        bool hasScore = view >= ResultsView.Score, sharesRoom = view > ResultsView.Score;
        bool hasSkills = view is ResultsView.Skills or ResultsView.ScoreAndSkills;
        float listY = sharesRoom ? ListBelowScoreY : ResultsLayout.ListY;

        _rewardListOB.Active = view is ResultsView.Rewards or ResultsView.ScoreAndRewards;
        _rewardListOB.Widget!.Offset = new Vector2(0, listY);
        // The skill list belongs to the hud and not to this page, so it has to be hidden
        // explicitly whenever another view takes its place.
        if (hasSkills)
            Hud.OwnSkills.Show(SkillListPlacement.Results(listY));
        else
            Hud.OwnSkills.IsShown = false;

        SceneObject score = Object.Find("RewardScore").At(0, sharesRoom ? ScoreAboveListY : 0).Scaled(sharesRoom ? 0.5f : 1);
        score.Active = hasScore;
        score.Get<Widget>("BG").Height = ResultsLayout.ScoreHeight * (sharesRoom ? 0.5f : 1);
        score.Find("Trophy").Active = !sharesRoom;
        // The route is a child of this caption, so hiding the caption takes the bar and portrait
        // away too and leaves their place to the score.
        Object.Find("Text_StageInfo").Active = !hasScore;

        SceneObject change = Object.Find("Page_GameOver_Button_ChangeList");
        change.Active = view != ResultsView.Score;
        // The button pictures and names the list it leads to, not the one on show: the bag and the
        // rewards while skills are listed.
        change.Get<Image>("Icon").Show(hasSkills ? "Icon/Ui/bag" : "Icon/Ui/skillbox");
        change.Get<Text>("Text").Value = hasSkills ? "^Stage_UI_GameOver_Rewards" : "^Stage_UI_GameOver_Skills";
    }
}
