using Skill = Tavik.Game.Data.Data_SkillPlayerInfo_Temp;

namespace Tavik.Game.Stages;

/// <summary>Which skills the roulette's reels stop on.</summary>
public static class RouletteOffers
{
    public const int Reels = 3;

    private static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;

    /// <summary>One offer for each reel, different while the pool allows it; none when no skill has a pick left.</summary>
    public static List<Skill> GetSkillList(bool isSkillChange, IEnumerable<Skill> presets)
    {
        List<Skill> offers = [.. presets];
        while (offers.Count < Reels)
        {
            IEnumerable<Skill> fresh = SkillPicks.Ordinary.Where(skill => offers.TrueForAll(offer => offer.skill_ID != skill.skill_ID));
            Skill? drawn = SkillPicks.Draw(Within(isSkillChange ? (1, SkillPicks.HighestPriority) : Window(offers.Count), fresh))
                ?? SkillPicks.Draw(fresh)
                ?? SkillPicks.Draw(SkillPicks.Ordinary);
            if (drawn is null)
                return [];
            offers.Add(drawn);
        }
        return offers;
    }

    /// <summary>The offers of a run's opening roulette, where they are not left to chance.</summary>
    public static IEnumerable<Skill> FirstPresets(bool isRankedDailyBattle)
    {
        if (isRankedDailyBattle)
            return Get_SkillList_DailyBattle_Ranking(CommonFunction.Get_Ranking_DailyBattle_DataConfig(Run.chapterGroupID));
        bool isNewPlayer = Run.chapterGroupID == 0 && PlayerGameData.Instance.userData_Stage.highestWinChapter <= 0;
        return isNewPlayer ? Get_SkillList_Chapter_1() : [];
    }

    private static IEnumerable<Skill> Get_SkillList_Chapter_1() =>
        ThreeOf([SkillId.FrontShot, SkillId.Multishot, SkillId.AttackSpeed, SkillId.Spitfire]);

    private static IEnumerable<Skill> Get_SkillList_DailyBattle_Ranking(Data_StageConfigDailyBattle_Config? battle) =>
        ThreeOf(battle?.initializeSkills ?? []);

    private static IEnumerable<Skill> ThreeOf(List<string> ids)
    {
        if (ids.Count < Reels)
            return [];
        Shuffling.Shuffle(ids);
        return ids.Take(Reels).Select(id => Run.skillPlayerInfo.Find(skill => skill.skill_ID == id)).OfType<Skill>();
    }

    private static IEnumerable<Skill> Within((int Min, int Max) window, IEnumerable<Skill> skills) =>
        skills.Where(skill => skill.skillPriorityLevel >= window.Min && skill.skillPriorityLevel <= window.Max);

    private static (int Min, int Max) Window(int reel) => (Stage_SkillRandomBoxProgress_Controllet.LevelRow, reel) switch
    {
        (null, _) => (0, SkillPicks.HighestPriority),
        (var row, 0) => (row.skillPriorityLevelMin1, row.skillPriorityLevelMax1),
        (var row, 1) => (row.skillPriorityLevelMin2, row.skillPriorityLevelMax2),
        (var row, _) => (row.skillPriorityLevelMin3, row.skillPriorityLevelMax3),
    };
}
