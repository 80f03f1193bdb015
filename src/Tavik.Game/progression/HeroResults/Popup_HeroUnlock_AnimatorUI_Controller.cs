/*
 * Records a newly bought hero as owned and presents it in stages. Update_HeroUnlock opens the
 * pop-up, adds the hero, refreshes the page and then queues the figure, the name, the element and
 * skill, and the close button. The name exists twice: a moving copy is stamped down, and the fixed
 * label appears when it lands. Closing goes through OnClickCloseBtn, which also dismisses any open
 * tip.
 */
namespace Tavik.Game.Progression;

/// <summary>Adds the hero that has been paid for, selects it, and introduces it.</summary>
public sealed class Popup_HeroUnlock_AnimatorUI_Controller : HeroResultPopup
{
    // When each stage starts, and how long it takes: the figure, the name, the element and skill, the close button.
    private const float _time1 = 0.2f, _timeCost1 = 0.35f;
    /// <summary>
    /// The name starts as the figure finishes, at 0.2 + 0.35 = 0.55 s, and lands at 0.9 s, which
    /// leaves half a second before the facts at 1.4 s.
    /// </summary>
    private const float _time2 = 0.55f, _timeCost2 = 0.35f;
    private const float _time3 = 1.4f, _timeCost3 = 0.4f;
    private const float _time4 = 3.05f, _timeCost4 = 0.4f;

    public void Update_HeroUnlock(GridItemHeroInfo hero)
    {
        OpenFor(hero);
        // Comes before RefreshPage so that the redrawn list and attributes already count the new
        // hero.
        AddHero_To_DataOwnHeroList();
        RefreshPage();
        ShowFigure(hero._dataHeroConfig);
        ShowName(hero._dataHeroConfig);
        ShowFacts(hero);
        Reveal(Object.Find(ResultLayout.CloseTextName), _time4, _timeCost4);
    }

    public void OpenPage_HeroUnlock() => Object.Active = true;
    public void OnClickDimedBG() => Hub.CloseTipsInfoPopup();

    public void OnClickCloseBtn()
    {
        SoundManager_Controller.instance.AudioPageOpen();
        Hub.CloseTipsInfoPopup();
        Close();
    }

    private void AddHero_To_DataOwnHeroList()
    {
        Data_Hero_Config hero = _selectedHeroConfigTemp._dataHeroConfig;
        // A hero that already has a saved record gets no second one, and the offer, the save, the
        // selection and the report are skipped too. The presentation still plays.
        if (_selectedHeroConfigTemp.Saved is not null)
            return;
        Player.userData_Hero.heroOwn.Add(new Data_HeroOwn_Status { heroid = hero.heroid, heroLevel = 1 });
        CommonFunction.ShopPopupList_Add(new Data_ShopPopupList_Temp { value1 = OfferTrigger.HeroUnlocked, value2 = hero.heroElementType, value3 = 1 });
        JsonManager.SAVE_PLAYERGAMEDATA();
        // The roster follows this and saves the selection.
        Local.heroIDSelected = hero.heroid;
        // An unlock is reported as reaching level 1, the level that the new record starts with.
        Common_BI_Controller.BI_Hero_LevelUp(hero.heroid, 1);
    }

    private void ShowFigure(Data_Hero_Config hero)
    {
        SceneObject showcase = Object.Find(HeroResultLayout.Showcase);
        HeroShowcase.Show(showcase, hero);
        // The weapon follows what the player has equipped, not the hero's own data.
        showcase.GetInChildren<Figure>().Held = HeroTemplate.WeaponSprite(Local.equipmentLeft1.weaponType);
        Reveal(showcase.Find(HeroShowcase.Preview), _time1, _timeCost1, HeroResultLayout.FigureScale);
    }

    private void ShowName(Data_Hero_Config hero)
    {
        SceneObject label = Object.Find("Text_Name"), moving = Object.Find("Text_NameMove");
        label.Get<Text>().Value = moving.Get<Text>().Value = hero.heroName;
        // Both copies start hidden, so a name from an earlier showing can't be seen before the
        // stamp.
        label.Active = moving.Active = false;
        After(_time2, () => Stamp(moving, label.Position, fromHeight: 1800, scale: 1, _timeCost2, () =>
        {
            // Shown only on landing, at the spot that the moving copy was aimed at.
            label.Active = true;
            SoundManager_Controller.instance.AudioFinished();
            ThrowConfetti();
        }));
    }

    private void ShowFacts(GridItemHeroInfo hero)
    {
        int element = hero._dataHeroConfig.heroElementType;
        SceneObject badge = Object.Find("Element"), skill = Object.Find("Skill");
        badge.Get<Image>("Icon").Show(HeroElements.IconPath(element));
        Text name = badge.Get<Text>("Text");
        (name.Value, name.Color) = (HeroElements.NameKey(element), HeroElements.ColorOf(element));
        HeroShowcase.ShowSkill(skill, hero.Skill);
        Reveal(badge, _time3, _timeCost3);
        Reveal(skill, _time3, _timeCost3);
    }
}
