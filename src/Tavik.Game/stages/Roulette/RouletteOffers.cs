using Skill = Tavik.Game.Data.Data_SkillPlayerInfo_Temp;

namespace Tavik.Game.Stages;

/// <summary>Which skills the roulette's reels stop on.</summary>
public static class RouletteOffers
{
    public const int Reels = 3;

    /// <summary>A reel that has drawn this often without luck draws from every priority.</summary>
    private const int TriesInWindow = 5;

    private static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;

    /// <summary>One offer for each reel, different while the pool allows it; none when no skill has a pick left.</summary>
    /// <param name="presets">Stand in for the first reels' draws.</param>
    public static List<Skill> GetSkillList(bool isSkillChange, IEnumerable<Skill> presets)
    {
        List<Skill> offers = [];
        for (int reel = 0; reel < Reels; reel++)
        {
            (int Min, int Max) window = isSkillChange ? (1, SkillPicks.HighestPriority) : Window(reel);
            // Once too few different skills are left, a reel repeats another rather than stay empty.
            Skill? drawn = GetSkillByRandom(window, skill => SkillPicks.HasPicks(skill) && IsNew(skill))
                ?? GetSkillByRandom(window, SkillPicks.HasPicks);
            if (drawn is null)
                return [];
            offers.Add(drawn);
        }
        int place = 0;
        foreach (Skill preset in presets.Take(Reels))
            offers[place++] = preset;
        return offers;

        bool IsNew(Skill skill) => offers.TrueForAll(offer => offer.skill_ID != skill.skill_ID);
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

    /// <summary>
    /// Draws over every unlocked skill in the window, spent and offered ones too, and draws again until one passes. From the sixth try
    /// on the window is every priority.
    /// </summary>
    /// <returns>Null where no skill that passes can ever be drawn.</returns>
    private static Skill? GetSkillByRandom((int Min, int Max) window, Predicate<Skill> passes)
    {
        List<Skill> candidates = [.. Within(window, SkillPicks.Unlocked)];
        for (int tries = 1; tries <= TriesInWindow; tries++)
        {
            if (SkillPicks.Roll(candidates, AnyCandidate) is { } drawn && passes(drawn))
                return drawn;
        }
        return SkillPicks.RollUntil([.. Within((1, SkillPicks.HighestPriority), SkillPicks.Unlocked)], AnyCandidate, passes);
    }

    private static bool AnyCandidate(Skill skill) => true;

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
