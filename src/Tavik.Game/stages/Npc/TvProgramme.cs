namespace Tavik.Game.Stages;

/// <summary>Which skills the TV may offer, and how strong its own four are.</summary>
internal static class TvProgramme
{
    private const int FirstChapter = 1;

    private static readonly string[] s_regular =
    [
        SkillId.FrontShot, SkillId.BackShot, SkillId.ObliqueShot, SkillId.SideShot, SkillId.Multishot, SkillId.Splinters, SkillId.Pierce,
        SkillId.MinorAttack, SkillId.MinorAttackSpeed, SkillId.MinorCritical, SkillId.TvDamage, SkillId.TvHealth, SkillId.TvDefense,
    ];

    private static PlayerGameData Player => PlayerGameData.Instance;

    /// <summary>A new player's first TVs hold skills whose effect is plain to see, and the first chapter gives no gems.</summary>
    public static bool MayOffer(string skillID) => StageController._dataStageConfig switch
    {
        { chapterID: FirstChapter, stageID: DataConst.CONST_SCENE_NAME_STAGE_1005 } when !Player.userData_Basic.firstkNPCTV =>
            skillID == SkillId.ObliqueShot,
        { chapterID: FirstChapter, stageID: DataConst.CONST_SCENE_NAME_STAGE_1000 } when Player.userData_Stage.highestWinChapter <= 0 =>
            skillID is SkillId.FrontShot or SkillId.Multishot,
        { chapterType: ChapterType.Main, chapterID: <= FirstChapter } => !IsRandomSkill_GoOn(skillID),
        _ => !IsRandomSkill_GoOn(skillID) || skillID == SkillId.TvGems,
    };

    public static float ValueOf(string skillID)
    {
        int chapter = Player.userData_Stage.selectedChapterID_CurrentBattle;
        return Data_GameConfig.Instance.data_StageTVSkillConfig_List.Find(row => row.chapterID == chapter && row.skillID == skillID)?.skillValue
            ?? skillID switch
            {
                SkillId.TvDamage => 30,
                SkillId.TvHealth => 100,
                SkillId.TvDefense => 20,
                SkillId.TvGems => 60,
                _ => 10,
            };
    }

    /// <summary>Whether the draw passes over this skill, because it is not on the regular programme.</summary>
    private static bool IsRandomSkill_GoOn(string skillID) => !s_regular.Contains(skillID);
}
