namespace Tavik.Game.Progression;

/// <summary>The character page's roster.</summary>
public sealed class HeroList_Controller : HeroColumn
{
    protected override int Source => HeroCellSource.Roster;

    /// <summary>Brings what hangs on the player's gold and materials up to date, without changing the viewed hero.</summary>
    public void Refresh_Page_GroupHero_HeroLevelupCostInfo()
    {
        foreach (GridItemHeroInfo cell in Object.GetAllInChildren<GridItemHeroInfo>())
            cell.ShowHeroHeadInfo(Source, cell._heroListIndex, cell.Object, cell._dataHeroConfig);
        Hub.HeroPanel.Set_RedPointInfo_Hero();
        if (_seclectedGridItemHeroInfo is { } viewed)
            RefreshHeroUpgradeData(viewed);
    }
}
