namespace Tavik.Game.Stages;

/// <summary>What a mode's table row says about a run, whichever table it came from.</summary>
/// <param name="_stageDifficultyRatioTypeID">The key of the row of per-stage enemy ratios.</param>
/// <param name="_skillRandomBoxType">The range that the skill-box scheme is drawn from, as min#max.</param>
internal sealed record ChapterRules(int _stageDifficultyRatioTypeID, string _skillRandomBoxType, string _skillGroupID)
{
    public const string FirstBoxScheme = "1#1";

    // The rows of the difficulty table for the modes that have no table row to name one.
    public const int TutorialRatios = 1;
    public const int KingRatios = 4;

    private const int NoRanking = -1;

    public static ChapterRules Tutorial { get; } = new(TutorialRatios, "0#0", "S1");
    public static ChapterRules King { get; } = new(KingRatios, "301#305", "S5");
    public static ChapterRules SelfMade { get; } = new(TutorialRatios, FirstBoxScheme, "S1");

    /// <summary>The positions whose stage also has the monsters that drop healing.</summary>
    public IReadOnlyList<int> _stageIndexList_HpMonsterBorn { get; init; } = [];

    public IReadOnlyList<string> _initializeSkillList { get; init; } = [];
    public int RankingType { get; init; }
    public int RankingId { get; init; } = NoRanking;

    /// <summary>The hero element or kind of weapon that gets <see cref="BuffValue"/> more attack.</summary>
    public int BuffType { get; init; }

    public float BuffValue { get; init; }

    public static ChapterRules Of(Data_StageGeneral_Config row) =>
        new(row.stageDifficultyRatioTypeID, row.skillRandomBoxType, row.skillGroupID) { _stageIndexList_HpMonsterBorn = row.stageIndex_BornHpMonster };

    public static ChapterRules Of(Data_StageConfigEndless_Config row) =>
        new(row.stageDifficultyRatioTypeID, row.skillRandomBoxType, row.skillGroupID)
        {
            _stageIndexList_HpMonsterBorn = row.stageIndex_BornHpMonster,
            _initializeSkillList = row.initializeSkills,
            RankingType = DataConst.CONST_RankingType_Endless,
            RankingId = row.rankingID,
        };

    public static ChapterRules Of(Data_StageConfigDailyBattle_Config row) =>
        new(row.stageDifficultyRatioTypeID, row.skillRandomBoxType, row.skillGroupID)
        {
            _stageIndexList_HpMonsterBorn = row.stageIndex_BornHpMonster,
            RankingType = row.chapterType == DailyBattleType.Ranked ? row.chapterGroupID : 0,
            RankingId = row.chapterType == DailyBattleType.Ranked ? row.rankingID : NoRanking,
            BuffType = row.buffType,
            BuffValue = row.buffValue,
        };
}
