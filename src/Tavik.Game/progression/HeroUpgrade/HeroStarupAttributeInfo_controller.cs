/*
 * Draws one row of the star list, with the star count and its health and attack bonus.
 */
namespace Tavik.Game.Progression;

public sealed class HeroStarupAttributeInfo_controller : UpgradeRow
{
    /// <summary>
    /// The attribute numbers under which the star's two percentages are named and formatted.
    /// </summary>
    private const int HealthPercent = 101;
    private const int AttackPercent = 102;

    public void ShowHeroStarupAttributeInfo(GridItemHeroInfo hero, Data_StarHero_Config star)
    {
        bool isReached = hero._dataOwnHeroInfo.heroStarLevel >= star.starLevel;
        // The frames stay at full strength, and only the stars fade, from 0.9 to 0.35, when the
        // hero hasn't reached this count.
        Object.GetInChildren<HeroStar_Controller>().SetHeroStarCount(star.starLevel, 1, isReached ? 0.9f : 0.35f);
        string health = CommonFunction.GetAttributeNameAndValue(HealthPercent, star.hpPercent);
        string attack = CommonFunction.GetAttributeNameAndValue(AttackPercent, star.atkPercent);
        ShowBonus(Object.Find("Starup_StarAttributeInfo"), $"{health},  {attack}", isReached);
    }
}
