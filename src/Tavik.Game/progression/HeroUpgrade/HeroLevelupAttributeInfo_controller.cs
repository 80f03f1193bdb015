/*
 * Draws one row of the level list: the bonus, whom it covers and the level it needs, coloured by
 * whether the hero has reached it.
 */
namespace Tavik.Game.Progression;

public sealed class HeroLevelupAttributeInfo_controller : UpgradeRow
{
    public void ShowHeroLevelupAttributeInfo(GridItemHeroInfo hero, Data_LevelHero_Config level)
    {
        // The level itself counts as reached: at level 5 the row for 5 is lit and the row for 6 is
        // grey.
        bool isReached = hero._dataOwnHeroInfo.heroLevel >= level.level;
        SceneObject plate = Object.Find("Levelup_AttributeInfo");
        ShowBonus(plate, CommonFunction.GetAttributeNameAndValue(level.attributeID, level.attributeValue), isReached);

        Text coverage = plate.Get<Text>("Text_CoverageTarget");
        // Only a bonus for all heroes is labelled; for other targets the text is emptied.
        coverage.Value = level.attributeTarget == AttributeTarget.AllHeroes ? DataConst.CONST_Local_PageCharacterGroupHero_Upgrade_Tap_AllHero : "";
        coverage.Color = isReached ? FloatingMessage.Yellow : _colorGray;

        Text needed = plate.Get<Text>("Text_UnlockNeedLevel");
        (needed.Value, needed.Color) = ("Lv." + level.level.ToText(), isReached ? Color.White : _colorGray);
    }
}
