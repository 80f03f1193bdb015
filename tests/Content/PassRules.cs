/*
 * Tests whether seasons, tasks, sign-ins, chapter tracks and patrols can be finished and paid out.
 * xUnit creates the class anew for each fact, so the constructor has started the SDK before
 * Product searches the store's items. The facts walk their tables and look up tasks and items with
 * Row and Item, while IsBox finds rewards that must not be boxes. MainChapters gives the chapters
 * that the tracks and the patrol must cover.
 */
namespace Tavik.Tests.Content;

/// <summary>What the battle pass, the sign-in, the chapter tracks and the patrol need of their tables.</summary>
public class PassRules : ContentCheck
{
    /// <summary>
    /// In a task's filter columns this value means that the filter is not used.
    /// </summary>
    private const int Any = -1;
    private const int RewardsPerChapter = 5;

    // The store's catalogue is read when the SDK starts.
    public PassRules() => Host.StartSdk();

    private static List<Data_BattlePass_Config> Seasons => Tables.data_BattlePass_Config_List!;

    /// <summary>
    /// The chapters keep their table order, and each track must list them in that same order.
    /// </summary>
    private static int[] MainChapters =>
        [.. Tables.data_StageGeneral_Config_List.Where(row => row.chapterType == SelectedChapterType.Main).Select(row => row.chapterID)];

    [Fact]
    public void ASeasonHasItsTasksAndEnoughPointsForItsLevels()
    {
        foreach (Data_BattlePass_Config season in Seasons)
        {
            string where = $"season {season.seasonID}";
            // The division drops a part of a day and the 1 counts the first day: a span of 29.5
            // days gives 29 + 1 = 30.
            long days = (season.endTimeUTC - season.startTimeUTC) / PassSeason.Day + 1;
            Require(season.dailyTaskGroup.Count >= days, $"{where}: a day has no tasks");
            Require(season.seasonTaskGroup.Count == PassSeason.SeasonTasks, $"{where}: there are not 16 season tasks");
            // Days are compared with a count, so in a season of 30 days a task may open on day 29
            // at the latest.
            Require(season.seasonTaskGroup.TrueForAll(entry => entry.day < days), $"{where}: a task opens after the end");
            Unique(season.seasonTaskGroup.Select(entry => entry.taskID), where);

            // A task that is listed on several days adds its points each time. Row also makes an
            // unknown task ID fail.
            int points = season.dailyTaskGroup.SelectMany(day => new[] { day.dailyTask1, day.dailyTask2, day.dailyTask3 }).Concat(season.seasonTaskGroup)
                .Sum(entry => Row(Tables.data_Task_Config_List, task => task.taskID, entry.taskID, where).rewardValue);
            // The level thresholds are running totals, so the last one is what the whole season
            // has to pay.
            Require(points >= season.seasonExp[^1], $"{where}: the tasks do not pay for the last level");
        }
    }

    [Fact]
    public void EveryLevelHasThreeRewardsAndBothPassesAreInTheStore()
    {
        foreach (Data_BattlePass_Config season in Seasons)
        {
            string where = $"season {season.seasonID}";
            // Each threshold is paired with the one before it, starting from 0: 100, 250, 400 give
            // (0, 100), (100, 250), (250, 400). A first level of 0 or a repeated value fails.
            Require(season.seasonExp.Prepend(0).Zip(season.seasonExp).All(pair => pair.First < pair.Second), $"{where}: the levels do not rise");
            foreach (List<Data_ItemIDAndCount_Temp> line in new[] { season.rewardGroup1, season.rewardGroup2, season.rewardGroup3 })
            {
                Require(line.Count == season.seasonExp.Count, $"{where}: a reward line is not as long as the levels");
                // The count is tested first, so the item is looked up only when there is more than
                // one.
                Require(line.TrueForAll(reward => reward.count == 1 || !IsBox(reward, where)), $"{where}: only one box is opened, whatever its count");
            }
            Product(season.price1, where);
            Product(season.price2, where);
        }
    }

    [Fact]
    public void EveryTaskCanBeFinished()
    {
        Unique(Tables.data_Task_Config_List.Select(task => task.taskID), "tasks");
        foreach (Data_Task_Config task in Tables.data_Task_Config_List)
        {
            // A won main run with one of everything that the game counts. No shopkeeper is ever met.
            var run = new Data_TaskStatus_InStage_Temp { chapterType = ChapterType.Main, chapterID = 1, chapterResult = 1, chapterCondition_1 = 1 };
            run.chapterBattleTimes = run.bossStageBattleTimes = run.getSkillCount = run.NPCType_1001 = run.NPCType_1002 = 1;
            run.monster_AttackType_1 = run.monster_AttackType_2 = run.monster_MoveType_1 = run.monster_MoveType_2 = 1;
            // With each of these counters at 1, a task that earns nothing asks for something this
            // run does not offer. A new counter in TaskCredit must be set above too, or its tasks
            // fail here.
            Require(TaskCredit.Of(task, run) > 0, $"task {task.taskID}: nothing counts for it");
            Require(task is { targetCount: > 0, rewardValue: > 0, taskInfo.Count: > 0 }, $"task {task.taskID}: it lacks a target, points or a text");
            // Each filter belongs to one task type: chapterResult to ChapterBattles, monsterType1
            // to Kills and NPCType to NpcMeetings. No type may set stageType.
            Require(task.stageType == Any && (task.taskType == TaskType.ChapterBattles || task.chapterResult == Any)
                && (task.taskType == TaskType.Kills || task.monsterType1 == Any) && (task.taskType == TaskType.NpcMeetings || task.NPCType == Any),
                $"task {task.taskID}: an unused filter is not -1");
        }
    }

    [Fact]
    public void EverySignInHasSevenDaysAndOneIsForNewPlayers()
    {
        List<Data_ActivitySignIn_Config> groups = Tables.data_ActivitySignIn_Config_List!;
        Require(Row(groups, row => row.activityGroupID, SignInGroup.NewUserID, "sign-in") is { openStatus: true, activityGroupType: SignInGroup.NewUser },
            "sign-in: the new players' group is not open to them");
        foreach (Data_ActivitySignIn_Config group in groups)
        {
            string where = $"sign-in {group.activityGroupID}";
            Require(group is { rewardTimes: SignInGroup.Week, rewardData.Count: SignInGroup.Week, activityGroupName: not "" }, $"{where}: not a named week");
            // A rewardComplementSignedType of 0 means that the day has no video reward, so its
            // second count may then be 0.
            Require(group.rewardData.TrueForAll(day => day.rewardItemCount > 0 && (day.rewardComplementSignedType == 0 || day.rewardItemCountOther > 0)),
                $"{where}: a day or its video pays nothing");
        }
    }

    [Fact]
    public void EveryTrackPaysFiveItemsForEachChapterAndOnlyTheFirstIsFree()
    {
        foreach (ChapterTrack track in ChapterTrack.All)
        {
            string where = $"track {track.Number}";
            // A track without a row gets an empty one, so the check below fails with the track's
            // number instead of a null reference.
            Data_ActivityChapterReward_Config row = track.Row ?? new();
            Require(row.type == track.Number && row.rewardInfo.Select(entry => entry.chapterID).SequenceEqual(MainChapters), $"{where}: a chapter is missing");
            // Exactly five usable rewards must remain once empty slots and boxes are left out; a
            // sixth fails too. The count is tested first, so empty slots are not looked up.
            Require(row.rewardInfo.TrueForAll(entry => entry.rewardList.Count(reward => reward.count > 0 && !IsBox(reward, where)) == RewardsPerChapter),
                $"{where}: a chapter has a box or too few rewards");
            // IsOwned reads the player's state, so this holds only while the test player has
            // bought nothing.
            Require(track.IsOwned == (track.Number == 1), $"{where}: a new player owns the first track and no other");
            if (!track.IsOwned)
                Product(row.price, where);
        }
    }

    [Fact]
    public void ThePatrolPaysWhateverHasBeenWon()
    {
        // The added 0 is a player who has not won a chapter yet; the patrol needs a row for that
        // as well.
        foreach (int won in MainChapters.Prepend(0))
            Require(Row(Tables.data_PatrolConfigs, row => row.chapterID, won, "patrol") is { gold: > 0, exp: > 0 }, $"patrol {won}: it pays nothing");
    }

    private bool IsBox(Data_ItemIDAndCount_Temp reward, string where) => Item(reward.itemID, where).itemType == ItemType.Box;

    private void Product(string id, string where) =>
        Require(PurchaseSetting.Instance.GetPurchaseItems().Exists(item => item.purchaseId == id), $"{where}: the store has no product '{id}'");
}
