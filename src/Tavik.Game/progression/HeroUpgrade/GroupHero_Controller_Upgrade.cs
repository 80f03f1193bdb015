namespace Tavik.Game.Progression;

/// <summary>The upgrade view: the hero with what its levels and stars alone give, and the tabs over the lists and cost panels beside it.</summary>
public sealed class GroupHero_Controller_Upgrade : HeroPanel
{
    private SceneObject _info = null!;
    private ScrollView _scrollRect = null!;
    private HeroLevelupList_Controller _levelupList = null!;
    private HeroStarupList_Controller _starupList = null!;
    private HeroLevelupCostInfo_Controller _levelupCost = null!;
    private HeroStarupCostInfo_Controller _starupCost = null!;
    private HeroUnlockCostInfo_Controller _unlockCost = null!;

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
        _levelupList.RefreshHeroLeveupDataList(hero);
        _starupList.RefreshHeroStarupDataList(hero);
        if (hero._isUnlock)
        {
            _levelupCost.SetHeroLevelupCostInfo(hero);
            _starupCost.SetHeroStarupCostInfo(hero);
        }
        else
        {
            _unlockCost.SetHeroUnlockCostInfo(hero);
        }
        SetHeroUpgradeTagSelectedStatus(UpgradeTab.For(hero._isUnlock, UpgradeTab.ShowsLevels(_selectedHeroUpgradeTypeTag)));
    }

    public void OnClickHeroUpgradeTag()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        bool isOwned = _selectedHeroConfigTemp is { _isUnlock: true };
        SetHeroUpgradeTagSelectedStatus(UpgradeTab.For(isOwned, showsLevels: Pointer.Pressed?.Name == UpgradeInfoLayout.LevelTab));
    }

    /// <param name="tab">An <see cref="UpgradeTab"/>.</param>
    public void SetHeroUpgradeTagSelectedStatus(int tab)
    {
        _selectedHeroUpgradeTypeTag = tab;
        if (tab is < UpgradeTab.Levels or > UpgradeTab.LockedStars)
            return;
        bool showsLevels = UpgradeTab.ShowsLevels(tab);
        ShowTab(UpgradeInfoLayout.LevelTab, _levelupList.Object, showsLevels);
        ShowTab(UpgradeInfoLayout.StarTab, _starupList.Object, !showsLevels);
        _levelupCost.Object.Active = tab == UpgradeTab.Levels;
        _starupCost.Object.Active = tab == UpgradeTab.Stars;
        _unlockCost.Object.Active = tab is UpgradeTab.LockedLevels or UpgradeTab.LockedStars;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _info = Object.Parent!.Find(CharacterPageLayout.UpgradeInfoGroup);
        _scrollRect = _info.GetInChildren<ScrollView>();
        _levelupList = _info.GetInChildren<HeroLevelupList_Controller>();
        _starupList = _info.GetInChildren<HeroStarupList_Controller>();
        _levelupCost = _info.GetInChildren<HeroLevelupCostInfo_Controller>();
        _starupCost = _info.GetInChildren<HeroStarupCostInfo_Controller>();
        _unlockCost = _info.GetInChildren<HeroUnlockCostInfo_Controller>();
    }

    private void ShowTab(string name, SceneObject list, bool isChosen)
    {
        SceneObject tab = _info.Find($"{UpgradeInfoLayout.Tabs}/{name}");
        tab.Find(name + "_Focus").Active = list.Active = isChosen;
        tab.Get<Text>("Text").Color = isChosen ? Color.White : CommonFunction.Color_Blue();
        if (!isChosen)
            return;
        _scrollRect.Content = list.Widget!;
        _scrollRect.Position = 0;
    }
}
