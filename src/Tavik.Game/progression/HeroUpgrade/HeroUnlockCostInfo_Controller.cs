/*
 * Prices a hero that isn't owned yet and takes items and gold for it. OnUnlock_Hero pays, and the
 * result pop-up then adds the hero and saves.
 */
namespace Tavik.Game.Progression;

/// <summary>A new hero costs its shards and gold.</summary>
public sealed class HeroUnlockCostInfo_Controller : HeroCostPanel
{
    private const float MessageHeight = 60;

    /// <summary>
    /// There is no maximum here, so the cost is null only without a hero; ownership is checked on
    /// the click.
    /// </summary>
    protected override Price? Cost =>
        _selectedHeroConfigTemp?._dataHeroConfig is { } hero ? new Price(hero.heroUnlockItemID, hero.heroUnlockItemCount, hero.heroUnlockGoldCount) : null;

    public void SetHeroUnlockCostInfo(GridItemHeroInfo hero)
    {
        _selectedHeroConfigTemp = hero;
        ShowCost(separator: "/");
    }

    public bool HeroUnlockStatusJudgement() => IsAffordable;

    public void OnUnlock_Hero()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        // A hero with a saved record is passed over without a message, so it can't be paid for
        // twice.
        if (_selectedHeroConfigTemp is not { Saved: null } hero || Cost is not { } cost)
            return;
        if (!HeroUnlockStatusJudgement())
        {
            // If the items suffice, gold must be what is short. When both are short, the message
            // is the one for items.
            Refuse(cost.HasItems ? "^Popup_Message_12" : "^Popup_Message_6", MessageHeight);
            return;
        }
        cost.PayItems(DataConst.CONST_BI_System_HeroUnlock);
        cost.PayGold(DataConst.CONST_BI_System_HeroUnlock);
        Hub.Refresh_Currency_All();
        Hub.Object.GetInChildren<Popup_HeroUnlock_AnimatorUI_Controller>().Update_HeroUnlock(hero);
    }
}
