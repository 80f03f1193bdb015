/*
 * Raises a hero's star count by one in the player's data and shows the gain. It runs as the level
 * result does: the new count is fixed first, and Play commits it between its two readings of
 * health and attack.
 */
namespace Tavik.Game.Progression;

/// <summary>Gives a hero the star that has been paid for, and presents it.</summary>
public sealed class Popup_HeroStarup_AnimatorUI_Controller : HeroGrowthPopup
{
    private int _starNew;

    protected override int Source => HeroCellSource.StarUpResult;
    protected override SceneObject Mark => Object.Find("HeroStarMove");
    /// <summary>
    /// Star 3 lands on child 2, and a count above the number of slots lands on the last slot. The
    /// count is at least 1 for a hero with no stars yet, so the index doesn't fall below 0.
    /// </summary>
    protected override SceneObject MarkTarget =>
        Object.GetInChildren<HeroStar_Controller>()._heroStars.Children[Math.Min(_starNew, HeroCellLayout.StarSlots) - 1];

    public void Update_HeroStarup(GridItemHeroInfo hero)
    {
        _starNew = hero._dataOwnHeroInfo.heroStarLevel + 1;
        Play(hero, Update_HeroHeadIconStarupInfo);
        Show_HeroStarup_AnimatorUI();
    }

    public void OpenPage_HeroStarup() => Object.Active = true;
    public void OnClosePage_HeroStarup_AnimatorUI() => CloseByTap();
    public void ClosePage_HeroStarup() => Close();

    /// <summary>
    /// Stars have no third line, so the empty bonus hides it.
    /// </summary>
    private void Show_HeroStarup_AnimatorUI() => ShowLines(bonus: "");

    private void Update_HeroHeadIconStarupInfo(string heroID)
    {
        foreach (Data_HeroOwn_Status owned in Player.userData_Hero.heroOwn.Where(owned => owned.heroid == heroID))
            owned.heroStarLevel = _starNew;
        JsonManager.SAVE_PLAYERGAMEDATA();
        Common_BI_Controller.BI_Hero_StarUp(heroID, _starNew);
    }
}
