/*
 * Shows one hero's upgrade view and decides which list and which cost panel are visible. OnCreate
 * finds the lists and panels, ShowUpgrades fills them for a hero, and
 * SetHeroUpgradeTagSelectedStatus switches between them, for a tab click as well as after a
 * refill. A tab value carries two facts, whether levels or stars are shown and whether the hero is
 * owned, so the same list can go with a different cost panel.
 */
namespace Tavik.Game.Progression;

/// <summary>The upgrade view: the hero with what its levels and stars alone give, and the tabs over the lists and cost panels beside it.</summary>
public sealed class GroupHero_Controller_Upgrade : HeroPanel
{
    private SceneObject _group_Hero_UpgradeInfo = null!;
    private ScrollView _scrollRect = null!;
    private HeroLevelupList_Controller _heroLevelupList_Controller = null!;
    private HeroStarupList_Controller _heroStarupList_Controller = null!;
    private HeroLevelupCostInfo_Controller _heroLevelupCostInfo_Controller = null!;
    private HeroStarupCostInfo_Controller _heroStarupCostInfo_Controller = null!;
    private HeroUnlockCostInfo_Controller _heroUnlockCostInfo_Controller = null!;

    /// <summary>An <see cref="UpgradeTab"/>.</summary>
    public int _selectedHeroUpgradeTypeTag { get; private set; }

    protected override Data_AttributePlayer_Temp Attributes => Local.attributeLevelAndStar;

    public override void ShowHeroInfo(GridItemHeroInfo hero)
    {
        base.ShowHeroInfo(hero);
        Object.Get<Text>(HeroPanelLayout.Description).Value = hero._dataHeroConfig.heroDes;
    }

    public void Refresh_CharacterAttribute_OnlyLevelAndStar() => ShowAttributes();

    /// <summary>Fills the lists and cost panels for a hero, and stays on the kind of list that is open.</summary>
    public void ShowUpgrades(GridItemHeroInfo hero)
    {
        // Both lists are filled whichever is open, so a tab click only has to change what is
        // visible.
        _heroLevelupList_Controller.RefreshHeroLeveupDataList(hero);
        _heroStarupList_Controller.RefreshHeroStarupDataList(hero);
        // Only the panels that fit the hero's state are filled. The others may still hold an
        // earlier hero, but the tab chosen below keeps them hidden.
        if (hero._isUnlock)
        {
            _heroLevelupCostInfo_Controller.SetHeroLevelupCostInfo(hero);
            _heroStarupCostInfo_Controller.SetHeroStarupCostInfo(hero);
        }
        else
        {
            _heroUnlockCostInfo_Controller.SetHeroUnlockCostInfo(hero);
        }
        // Keeps the kind of list and updates the ownership: going from an owned hero's stars to a
        // locked hero stays on stars.
        SetHeroUpgradeTagSelectedStatus(UpgradeTab.For(hero._isUnlock, UpgradeTab.ShowsLevels(_selectedHeroUpgradeTypeTag)));
    }

    public void OnClickHeroUpgradeTag()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        // With no hero selected this is false, so the tabs act as for a locked hero.
        bool isOwned = _selectedHeroConfigTemp is { _isUnlock: true };
        // Both tabs share this handler and are told apart by the name of the pressed object.
        // Anything but the level tab counts as stars.
        SetHeroUpgradeTagSelectedStatus(UpgradeTab.For(isOwned, showsLevels: Pointer.Pressed?.Name == UpgradeInfoLayout.LevelTab));
    }

    /// <param name="tab">An <see cref="UpgradeTab"/>.</param>
    public void SetHeroUpgradeTagSelectedStatus(int tab)
    {
        _selectedHeroUpgradeTypeTag = tab;
        // The range test relies on Levels being the lowest tab value and LockedStars the highest.
        // A value outside it is stored, but the view stays as it was.
        if (tab is < UpgradeTab.Levels or > UpgradeTab.LockedStars)
            return;
        bool showsLevels = UpgradeTab.ShowsLevels(tab);
        ShowTab(UpgradeInfoLayout.LevelTab, _heroLevelupList_Controller.Object, showsLevels);
        ShowTab(UpgradeInfoLayout.StarTab, _heroStarupList_Controller.Object, !showsLevels);
        _heroLevelupCostInfo_Controller.Object.Active = tab == UpgradeTab.Levels;
        _heroStarupCostInfo_Controller.Object.Active = tab == UpgradeTab.Stars;
        // Both locked tabs share one panel, since unlocking has a single price.
        _heroUnlockCostInfo_Controller.Object.Active = tab is UpgradeTab.LockedLevels or UpgradeTab.LockedStars;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The lists and cost panels lie under this object's parent, not under the object itself.
        _group_Hero_UpgradeInfo = Object.Parent!.Find(CharacterPageLayout.UpgradeInfoGroup);
        _scrollRect = _group_Hero_UpgradeInfo.GetInChildren<ScrollView>();
        _heroLevelupList_Controller = _group_Hero_UpgradeInfo.GetInChildren<HeroLevelupList_Controller>();
        _heroStarupList_Controller = _group_Hero_UpgradeInfo.GetInChildren<HeroStarupList_Controller>();
        _heroLevelupCostInfo_Controller = _group_Hero_UpgradeInfo.GetInChildren<HeroLevelupCostInfo_Controller>();
        _heroStarupCostInfo_Controller = _group_Hero_UpgradeInfo.GetInChildren<HeroStarupCostInfo_Controller>();
        _heroUnlockCostInfo_Controller = _group_Hero_UpgradeInfo.GetInChildren<HeroUnlockCostInfo_Controller>();
    }

    private void ShowTab(string name, SceneObject list, bool isChosen)
    {
        // The focus mark is found as the tab's name plus "_Focus", so the two names must change
        // together.
        SceneObject tab = _group_Hero_UpgradeInfo.Find($"{UpgradeInfoLayout.Tabs}/{name}");
        tab.Find(name + "_Focus").Active = list.Active = isChosen;
        tab.Get<Text>("Text").Color = isChosen ? Color.White : CommonFunction.Color_Blue();
        // The tab that isn't chosen stops here. Otherwise the second call would hand the scroll
        // view to the hidden list whenever levels are chosen.
        if (!isChosen)
            return;
        _scrollRect.Content = list.Widget!;
        // Every refill through ShowUpgrades ends here too, so it also puts the list back to its
        // start.
        _scrollRect.Position = 0;
    }
}
