namespace Tavik.Workbench.Generators.Economy;

/// <summary>What grows within a run or from run to run: the skill box, the TV's skills and the endless tower.</summary>
internal static class RunGrowth
{
    private const int BoxLevels = 20;
    private const int HighestPriority = 100;
    private const int TowerLevels = 30;

    private static readonly string s_freeRerolls = $"{RerollType.Free}#100";
    private static readonly string s_mixedRerolls = $"{RerollType.Free}#25|{RerollType.Video}#45|{RerollType.Gems}#30";

    // Scheme 0 is a new player's first run, 1 the usual one; the King's arena draws one of 301 to 305.
    private static readonly (int Type, int FirstCost, int Step, string Rerolls)[] s_schemes =
    [
        (0, 20, 11, s_freeRerolls),
        (1, 30, 12, s_mixedRerolls),
        .. Enumerable.Range(1, 5).Select(n => (300 + n, 10 + 5 * n, 13 - n, s_mixedRerolls)),
    ];

    // Damage, health, defence and gems, in chapter 1 and per further chapter.
    private static readonly (string Skill, int First, int Step)[] s_tvSkills =
        [("8001", 30, 25), ("8002", 200, 150), ("8003", 20, 15), ("8004", 20, 5)];

    public static IEnumerable<object> SkillBoxes() =>
        from scheme in s_schemes
        from boxLevel in Enumerable.Range(1, BoxLevels)
        select new
        {
            boxType = scheme.Type,
            boxLevel,
            boxLevelMax = BoxLevels,
            costItemID = DataConst.CONST_ITEM_SkillExp,
            costItemCount = scheme.FirstCost + scheme.Step * (boxLevel - 1),
            skillPriorityLevelMin1 = 1,
            skillPriorityLevelMax1 = HighestPriority,
            skillPriorityLevelMin2 = 1,
            skillPriorityLevelMax2 = HighestPriority,
            skillPriorityLevelMin3 = 1,
            skillPriorityLevelMax3 = HighestPriority,
            skillChangeType = scheme.Rerolls,
        };

    public static IEnumerable<object> TvSkills() =>
        from chapterID in Enumerable.Range(1, Drops.Chapters)
        from skill in s_tvSkills
        select new { chapterID, skillID = skill.Skill, skillValue = skill.First + skill.Step * (chapterID - 1) };

    public static IEnumerable<object> Tower() =>
        from level in Enumerable.Range(1, TowerLevels)
        let passed = level - 1
        select new { level, ratioHP = 1 + 0.3m * passed + 0.03m * passed * passed, ratioAtk = 1 + 0.22m * passed + 0.01m * passed * passed };
}
