/*
 * Lists those levels of a hero that carry a bonus, one row each; levels whose target is None are
 * left out, so there can be fewer rows than levels.
 */
namespace Tavik.Game.Progression;

/// <summary>The extra attributes that a hero's levels unlock.</summary>
public sealed class HeroLevelupList_Controller : Component
{
    public void RefreshHeroLeveupDataList(GridItemHeroInfo hero) =>
        Object.ShowCells(UpgradeInfoLayout.LevelRowTemplate, hero._dataLevelHeroConfigs.Where(level => level.attributeTarget != AttributeTarget.None),
            (HeroLevelupAttributeInfo_controller row, Data_LevelHero_Config level) => row.ShowHeroLevelupAttributeInfo(hero, level));
}
