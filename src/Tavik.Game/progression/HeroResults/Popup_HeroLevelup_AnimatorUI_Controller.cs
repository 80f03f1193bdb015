/*
 * Raises a hero's level by one in the player's data and shows the gain. Update_HeroLevelup fixes
 * the new level and hands Play the method that writes, saves and reports it; Play calls that
 * between its two readings of health and attack. Nothing here checks or takes the price.
 */
namespace Tavik.Game.Progression;

/// <summary>Gives a hero the level that has been paid for, and presents it.</summary>
public sealed class Popup_HeroLevelup_AnimatorUI_Controller : HeroGrowthPopup
{
    private int _levelNew;

    protected override int Source => HeroCellSource.LevelUpResult;
    protected override SceneObject Mark => Object.Find("HeroLevelMove");
    protected override SceneObject MarkTarget => _gridItemHeroInfo.Object.Find(HeroCellLayout.Level);

    public void Update_HeroLevelup(GridItemHeroInfo hero)
    {
        // Must be read before Play, which writes the level: a hero at 4 gets 5 here.
        _levelNew = hero._dataOwnHeroInfo.heroLevel + 1;
        Play(hero, Update_HeroHeadIconLevelupInfo);
        // Follows Play because the lines need both attribute readings that Play takes.
        Show_HeroLevelup_AnimatorUI(_levelNew);
    }

    public void OpenPage_HeroLevelup() => Object.Active = true;
    public void OnClosePage_HeroLevelup_AnimatorUI() => CloseByTap();
    public void ClosePage_HeroLevelup() => Close();

    private void Show_HeroLevelup_AnimatorUI(int levelNew)
    {
        Mark.Get<Text>().Value = "Lv." + levelNew.ToText();
        // Without a row for this level, or with a target of None, the bonus stays empty and the
        // third line is hidden.
        Data_LevelHero_Config? reached = _selectedHeroConfigTemp._dataLevelHeroConfigs.Find(row => row.level == levelNew);
        ShowLines(reached is { attributeTarget: not AttributeTarget.None }
            ? CommonFunction.GetAttributeNameAndValue(reached.attributeID, reached.attributeValue)
            : "");
    }

    private void Update_HeroHeadIconLevelupInfo(string heroID)
    {
        foreach (Data_HeroOwn_Status owned in Player.userData_Hero.heroOwn.Where(owned => owned.heroid == heroID))
            owned.heroLevel = _levelNew;
        JsonManager.SAVE_PLAYERGAMEDATA();
        Common_BI_Controller.BI_Hero_LevelUp(heroID, _levelNew);
    }
}
