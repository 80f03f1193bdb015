/*
 * Prices the hero's next star and takes the payment in items alone. SetHeroStarupCostInfo also
 * draws the step from the current star count to the next. After paying, OnStarup_Hero leaves
 * adding and saving the star to the result pop-up.
 */
namespace Tavik.Game.Progression;

/// <summary>A star costs the hero's shards, and never gold.</summary>
public sealed class HeroStarupCostInfo_Controller : HeroCostPanel
{
    private const float FrameAlpha = 0.35f;
    private const float StarAlpha = 0.9f;

    /// <summary>
    /// Stars count from 0, so the current count is itself the index of the next star's row: two
    /// stars read row 2, the third one. A table that ends too early gives no cost.
    /// </summary>
    protected override Price? Cost =>
        _selectedHeroConfigTemp is { _dataOwnHeroInfo.heroStarLevel: var stars } hero
        && stars < hero._dataHeroConfig.heroMaxStar && hero._dataStarHeroConfigs.ElementAtOrDefault(stars) is { } row
            ? new Price(row.item, row.itemCount, Gold: 0)
            : null;

    public void SetHeroStarupCostInfo(GridItemHeroInfo hero)
    {
        _selectedHeroConfigTemp = hero;
        ShowCost();
        SceneObject step = Object.Find("Step");
        // At the maximum the step is hidden, so the count of one more star set below isn't seen.
        step.Active = Cost is not null;
        step.Get<HeroStar_Controller>("HeroStars_old").SetHeroStarCount(hero._dataOwnHeroInfo.heroStarLevel, FrameAlpha, StarAlpha);
        step.Get<HeroStar_Controller>("HeroStars_new").SetHeroStarCount(hero._dataOwnHeroInfo.heroStarLevel + 1, FrameAlpha, StarAlpha);
    }

    public bool HeroStarupStatusJudgement() => IsAffordable;

    public void OnStarup_Hero()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        if (!HeroStarupStatusJudgement())
        {
            // No cost means that there is no further star to buy; otherwise the items are short.
            Refuse(Cost is null ? "^Popup_Message_4" : "^Popup_Message_5");
            return;
        }
        Cost!.Value.PayItems(DataConst.CONST_BI_System_HeroStarUp);
        Hub.Object.GetInChildren<Popup_HeroStarup_AnimatorUI_Controller>().Update_HeroStarup(_selectedHeroConfigTemp!);
    }
}
