namespace Tavik.Game.Progression;

/// <summary>Adds the hero that has been paid for, selects it, and introduces it.</summary>
public sealed class Popup_HeroUnlock_AnimatorUI_Controller : HeroResultPopup
{
    private const float FigureAt = 0.2f;
    private const float NameAt = 0.55f;
    private const float FactsAt = 1.4f;
    private const float CloseAt = 3.05f;

    public void Update_HeroUnlock(GridItemHeroInfo hero)
    {
        OpenFor(hero);
        AddHero_To_DataOwnHeroList();
        RefreshPage();
        ShowFigure(hero._dataHeroConfig);
        ShowName(hero._dataHeroConfig);
        ShowFacts(hero);
        Reveal(Object.Find(ResultLayout.CloseTextName), CloseAt, 0.4f);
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
        if (_selectedHeroConfigTemp.Saved is not null)
            return;
        Player.userData_Hero.heroOwn.Add(new Data_HeroOwn_Status { heroid = hero.heroid, heroLevel = 1 });
        CommonFunction.ShopPopupList_Add(new Data_ShopPopupList_Temp { value1 = OfferTrigger.HeroUnlocked, value2 = hero.heroElementType, value3 = 1 });
        JsonManager.SAVE_PLAYERGAMEDATA();
        // The roster follows this and saves the selection.
        Local.heroIDSelected = hero.heroid;
        Common_BI_Controller.BI_Hero_LevelUp(hero.heroid, 1);
    }

    private void ShowFigure(Data_Hero_Config hero)
    {
        SceneObject showcase = Object.Find(HeroResultLayout.Showcase);
        HeroShowcase.Show(showcase, hero);
        showcase.GetInChildren<Figure>().Held = HeroTemplate.WeaponSprite(Local.equipmentLeft1.weaponType);
        Reveal(showcase.Find(HeroShowcase.Preview), FigureAt, 0.35f, HeroResultLayout.FigureScale);
    }

    private void ShowName(Data_Hero_Config hero)
    {
        SceneObject label = Object.Find("Text_Name"), moving = Object.Find("Text_NameMove");
        label.Get<Text>().Value = moving.Get<Text>().Value = hero.heroName;
        label.Active = moving.Active = false;
        After(NameAt, () => Stamp(moving, label.Position, fromHeight: 1800, scale: 1, 0.35f, () =>
        {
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
        Reveal(badge, FactsAt, 0.4f);
        Reveal(skill, FactsAt, 0.4f);
    }
}
