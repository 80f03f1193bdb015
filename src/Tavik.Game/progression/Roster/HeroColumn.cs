namespace Tavik.Game.Progression;

/// <summary>
/// A list of every hero's head. The chosen one is viewed on the character page's panels; if it is owned, it also plays the next run.
/// </summary>
public abstract class HeroColumn : MenuComponent
{
    public int _selectedHeroIndex { get; private set; }

    /// <summary>The viewed hero's cell; null until the list has been filled.</summary>
    public GridItemHeroInfo? _seclectedGridItemHeroInfo { get; private set; }

    /// <summary>A <see cref="HeroCellSource"/>.</summary>
    protected abstract int Source { get; }

    /// <summary>Redraws the cells and returns the view to the hero that plays.</summary>
    public void RefreshHeroList()
    {
        List<Data_Hero_Config> heroes = Tables.data_Hero_Config_List;
        Object.ShowCells(DataConst.CONST_PATH_Prefabs_UI_HeroHeadList_Item, heroes, (GridItemHeroInfo cell, Data_Hero_Config hero, int index) =>
        {
            cell.Object.Get<Button>().Clicked = OnClickHeroHeadIcon;
            cell.ShowHeroHeadInfo(Source, index, cell.Object, hero);
        });
        int playing = heroes.FindIndex(hero => hero.heroid == Local.heroIDSelected);
        ResetHeroHeadSelectedStatus(playing >= 0 ? playing : _selectedHeroIndex);
    }

    public void ResetHeroHeadSelectedStatus(int index)
    {
        foreach (GridItemHeroInfo cell in Object.GetAllInChildren<GridItemHeroInfo>())
        {
            cell.ShowChosen(cell._heroListIndex == index);
            if (cell._heroListIndex == index)
                Choose(cell);
        }
    }

    public virtual void OnClickHeroHeadIcon()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        ResetHeroHeadSelectedStatus(Pointer.Pressed!.Get<GridItemHeroInfo>()._heroListIndex);
        Hub.CloseTipsInfoPopup();
    }

    /// <summary>Scrolls to the hero that plays, with the one before it still in view.</summary>
    public void ScrollToSelected()
    {
        const float Overlap = 40;
        Object.GetInParents<ScrollView>().Position = (Local.heroIndexSelected - 1) * HeroCellLayout.Pitch - Overlap;
    }

    public void RefreshHeroUpgradeData(GridItemHeroInfo hero) => Hub.UpgradePanel.ShowUpgrades(hero);

    private void Choose(GridItemHeroInfo cell)
    {
        (_selectedHeroIndex, _seclectedGridItemHeroInfo) = (cell._heroListIndex, cell);
        (Local.heroIDSelectedTemp, Local.heroIndexSelectedTemp) = (cell._dataHeroConfig.heroid, cell._heroListIndex);
        if (cell._isUnlock)
            (Local.heroIDSelected, Local.heroIndexSelected) = (Local.heroIDSelectedTemp, Local.heroIndexSelectedTemp);
        GetDataAttributePlayer.PlayerAttributeSystemInstantiate(Local.heroIDSelectedTemp);
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();

        Hub.HeroPanel.ShowHeroInfo(cell);
        Hub.UpgradePanel.ShowHeroInfo(cell);
        RefreshHeroUpgradeData(cell);
        if (cell._isUnlock)
            Hub.Refresh_Button_HeroIcon();
    }
}
