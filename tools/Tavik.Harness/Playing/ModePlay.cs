using Tavik.Services.Accounts;

namespace Tavik.Harness;

/// <summary>Gets to the menu's modes through input, and fills their boards.</summary>
public static class ModePlay
{
    public const string Card = "Page_Main/StageInfo_MainPage";

    /// <summary>The unranked event of the day on which a host's clock starts.</summary>
    public const int WednesdayBattle = 1200;

    // Under an event's card.
    public const string DifficultyButton = "StageButtonGroup/StageButtonGroup_2/StageButton_Difficulty/Button";
    public const string PlayButton = "StageButtonGroup/StageButtonGroup_2/StageButton_Play/Button";
    public const string RankedPlayButton = "StageButtonGroup/StageButtonGroup_6/StageButton_Play/Button";
    public const string ExtraButton = "StageButtonGroup/StageButtonGroup_5/StageButton_Reset/Button";
    public const string BoardButton = "StageRewarInfo/StageRewarInfo_2/StageLeaderboard_Btn";

    private static readonly string[] s_names = ["Mika", "Juno", "Ollie", "Sana", "Theo", "Wren", "Bao", "Ines", "Kofi", "Lumi", "Pax"];

    /// <summary>Opens the stage-select page on "General", "Element", "Endless" or "King".</summary>
    public static void OpenModeTab(this GameHost host, string mode)
    {
        host.ClickWhenReady(Card);
        host.Click("Tag_Stage_" + mode);
        host.Step();
    }

    /// <summary>Selects "Endless" or "King" on the stage-select page.</summary>
    public static void ChooseMode(this GameHost host, string mode)
    {
        host.OpenModeTab(mode);
        host.Click($"StageInfo_{mode}/StageSelect_Btn");
    }

    public static void OpenDailyBattles(this GameHost host)
    {
        host.StepUntil(() => Data_GameConfig.Instance.data_StageConfigDailyBattle_Config_List is not null);
        host.ClickWhenReady("Button_DailyBattle");
        host.Step();
    }

    public static SceneObject DailyCard(int group) => Hub.DailyBattles.Events.Cards.Single(card => card.VideoKey == group).Object;

    public static Data_StageDailyBattle_Status DailyStatus(int group) =>
        PlayerGameData.Instance.userData_Stage.stageDailyBattle_Status.Single(status => status.chapterGroupID == group);

    /// <summary>Lets other players join a status's boards, one for each score, under the given names or the usual ones.</summary>
    public static void AddRivals(this GameHost host, CohortStatus status, IEnumerable<double> scores, string[]? names = null) => Task.Run(async () =>
    {
        string[] called = names ?? s_names;
        IAccountService service = host.Services.AccountService;
        foreach (var (index, score) in scores.Index())
        {
            Session session = await service.LogIn(null);
            string name = $"{called[index % called.Length]}|{index.ToText()}";
            await service.SaveUser(session.Token, new Dictionary<string, string> { ["username"] = name });
            await service.SubmitScore(session.Token, status.rankingName_Group, index);
            await service.SubmitScore(session.Token, status.rankingName, score);
        }
    }).GetAwaiter().GetResult();

    /// <summary>Puts a result on the boards, and reads them, as the results page does.</summary>
    public static void SubmitResult(this GameHost host, CohortStatus status, int rankingType, double score) => host.Await(async () =>
    {
        await Common_Ranking_Controller.JoinCohort(status, rankingType);
        await Common_Ranking_Controller.Ranking_Submit(status.rankingName, score, rankingType);
        return await Common_Ranking_Controller.ReadCohort(status, rankingType, saveAsOld: false);
    });
}
