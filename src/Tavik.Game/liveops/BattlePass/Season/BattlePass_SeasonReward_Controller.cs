namespace Tavik.Game.LiveOps;

/// <summary>Keeps the season up to date, shows its progress on the main page, and watches for its end.</summary>
public sealed class BattlePass_SeasonReward_Controller : TickingComponent
{
    private Popup_RewardResult_BattlePass_Controller Result =>
        Hub.Object.Get<Popup_RewardResult_BattlePass_Controller>(PassResultLayout.Name);

    public void Refresh_DataBattlePass_Status()
    {
        // A season that ended between two ticks of the watch is settled before anything replaces it.
        if (_timeSwitch)
            Refresh_TimeController();
        if (Result.Object.Active)
            return;
        if (PassSeason.KeepSeasonsAhead())
            JsonManager.SAVE_PLAYERGAMEDATA();

        // A season that ended while the game was closed, or with its result still open, pays at the first refresh after.
        if (PassSeason.OwesResult)
        {
            Log.Trace("结算界面");
            Result.Show_RewardResult_BattlePass();
            return;
        }
        if (!PassSeason.FollowLiveSeason())
        {
            ShowNote("^PageMain_OpeningSoon");
            return;
        }
        JsonManager.SAVE_PLAYERGAMEDATA();
        Show_BattlePassProgress();
        Refresh_TimeController();
    }

    public void Get_ConfigData() => Hub._getGetDataFromOnline_Controller.LoadingConfigData_BattlePass();

    public void Show_BattlePassProgress()
    {
        int points = PassSeason.Points;
        if (points == 0 || PassSeason.SavedRow is not { openStatus: true, seasonExp: [.., int last] thresholds })
        {
            ShowNote("^Page_BattlePass_Icon_NewSeason");
            return;
        }
        int level = thresholds.FindIndex(threshold => threshold > points);
        int next = level < 0 ? last : thresholds[level], previous = level > 0 ? thresholds[level - 1] : 0;
        Object.Find("NewSeason").Active = false;
        Object.Find("ProgressBar").Active = true;
        Object.Get<Text>("ProgressBar/Text_Progress").Value = $"{points.ToText()} / {next.ToText()}";
        Object.Get<Image>("ProgressBar/StagePregressBarBlue").Fill = (float)(points - previous) / (next - previous);
    }

    public override void Refresh_TimeController()
    {
        _timeSwitch = !PassSeason.IsOver;
        if (_timeSwitch)
            return;
        Log.Trace("结算界面");
        Result.Show_RewardResult_BattlePass();
    }

    protected override void OnCreate() => Object.Find("ProgressBar").Active = false;

    private void ShowNote(string key)
    {
        Object.Find("ProgressBar").Active = false;
        Object.Find("NewSeason").Active = true;
        Object.Get<Text>("NewSeason").Value = key;
    }
}
