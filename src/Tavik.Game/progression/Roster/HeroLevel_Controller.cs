namespace Tavik.Game.Progression;

/// <summary>A hero's level, out of how many there are.</summary>
public sealed class HeroLevel_Controller : Component
{
    public void SetLevelInfo(GridItemHeroInfo hero)
    {
        int level = hero._dataOwnHeroInfo.heroLevel, levels = hero._dataLevelHeroConfigs.Count;
        Object.Get<Text>("Text_Exp").Value = $"{level.ToText()}/{levels.ToText()}";
        Object.Find("Level/Level_Max").Active = level == levels;
    }
}
