/*
 * Lists every star row of a hero, with none filtered out as the level list does.
 */
namespace Tavik.Game.Progression;

/// <summary>What each of a hero's stars adds.</summary>
public sealed class HeroStarupList_Controller : Component
{
    public void RefreshHeroStarupDataList(GridItemHeroInfo hero) =>
        Object.ShowCells(UpgradeInfoLayout.StarRowTemplate, hero._dataStarHeroConfigs,
            (HeroStarupAttributeInfo_controller row, Data_StarHero_Config star) => row.ShowHeroStarupAttributeInfo(hero, star));
}
