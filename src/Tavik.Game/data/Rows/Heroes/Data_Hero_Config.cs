namespace Tavik.Game.Data;

/// <summary>A row of the hero table, joined with the hero's skill, levels and stars.</summary>
public sealed class Data_Hero_Config
{
    public string heroid = "";
    public string heroName = "";
    public string heroDes = "";

    /// <summary>A <see cref="HeroElement"/>.</summary>
    public int heroElementType;

    public string heroIcon = "";
    public string heroAnimator = "";
    public string heroUnlockItemID = "";
    public int heroUnlockItemCount;
    public int heroUnlockGoldCount;

    /// <summary>Always one entry, without an id when the hero has no skill.</summary>
    public List<Data_SkillPlayerInfo_Temp> heroSkill1 = [];

    public int heroMinLevel;
    public int heroMaxLevel;
    public int heroMinStar;
    public int heroMaxStar;
    public string soundHurt = "";
    public string soundDead = "";
    public List<Data_LevelHero_Config> dataLevelHeroConfigs = [];
    public List<Data_StarHero_Config> dataStarHeroConfigs = [];
}
