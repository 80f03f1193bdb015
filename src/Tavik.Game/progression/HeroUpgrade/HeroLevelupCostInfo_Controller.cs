/*
 * Prices the hero's next level and takes the payment. Cost is worked out from the hero's current
 * level each time it is read, and both the display and the button rely on it. OnLevelup_Hero
 * refuses or pays, and then leaves raising and saving the level to the result pop-up.
 */
namespace Tavik.Game.Progression;

/// <summary>A level costs a material and gold.</summary>
public sealed class HeroLevelupCostInfo_Controller : HeroCostPanel
{
    // The cost of leaving a level is in that level's own row. The last row is shown below the hero's maximum, but it leads nowhere.
    protected override Price? Cost =>
        _selectedHeroConfigTemp is { _dataOwnHeroInfo.heroLevel: > 0 and var level, _dataLevelHeroConfigs: var rows } hero
        && level < hero._dataHeroConfig.heroMaxLevel && level <= rows.Count
            ? new Price(rows[level - 1].item, rows[level - 1].itemCount, rows[level - 1].goldCount)
            : null;

    /// <summary>
    /// With 10 rows and a maximum of 12, a hero at level 10 still sees the price in row 10 but
    /// can't pay it.
    /// </summary>
    protected override bool IsAffordable =>
        base.IsAffordable && _selectedHeroConfigTemp!._dataOwnHeroInfo.heroLevel < _selectedHeroConfigTemp._dataLevelHeroConfigs.Count;

    /// <summary>
    /// No selected hero counts as being at the maximum, so a click is refused before anything reads
    /// the hero.
    /// </summary>
    private bool IsAtMaximum => _selectedHeroConfigTemp is not { } hero || hero._dataOwnHeroInfo.heroLevel >= hero._dataHeroConfig.heroMaxLevel;

    public void SetHeroLevelupCostInfo(GridItemHeroInfo hero)
    {
        _selectedHeroConfigTemp = hero;
        Refresh_HeroLevelupCostInfo();
    }

    public void Refresh_HeroLevelupCostInfo() => ShowCost();
    public bool HeroLevelupStatusJudgement() => IsAffordable;

    public void OnLevelup_Hero()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        if (IsAtMaximum)
        {
            Refuse("^Popup_Message_2");
            return;
        }
        if (!HeroLevelupStatusJudgement() || Cost is not { } cost)
        {
            Refuse("^Popup_Message_3");
            // Offers gold whenever gold is short, even if the material is short as well.
            if (Cost is { HasGold: false })
                Hub.Open_goldCollect_Controller(ShownBy.Player);
            return;
        }
        // Both payments use the price captured above, not a fresh reading of Cost.
        cost.PayItems(DataConst.CONST_BI_System_HeroLevelUp);
        cost.PayGold(DataConst.CONST_BI_System_HeroLevelUp);
        Hub.Refresh_Currency_All();
        Hub.Object.GetInChildren<Popup_HeroLevelup_AnimatorUI_Controller>().Update_HeroLevelup(_selectedHeroConfigTemp!);
    }
}
