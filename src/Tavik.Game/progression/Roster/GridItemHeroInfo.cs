namespace Tavik.Game.Progression;

/// <summary>A hero's head cell. It is also the record of that hero which the roster hands to the panels.</summary>
public sealed class GridItemHeroInfo : MenuComponent
{
    private static readonly Color s_ownedGround = new(0.5f, 0.5f, 0.5f);
    private static readonly Color s_lockedGround = new(0.45f, 0.45f, 0.45f, 0.45f);

    public int _heroListIndex { get; private set; }
    public Data_Hero_Config _dataHeroConfig { get; private set; } = new();

    /// <summary>A copy, taken when the cell was drawn. A hero that is not owned reads level 1 and no stars.</summary>
    public Data_HeroOwn_Status _dataOwnHeroInfo { get; private set; } = new();

    /// <summary>Whether the hero is owned.</summary>
    public bool _isUnlock { get; private set; }

    public List<Data_LevelHero_Config> _dataLevelHeroConfigs => _dataHeroConfig.dataLevelHeroConfigs;
    public List<Data_StarHero_Config> _dataStarHeroConfigs => _dataHeroConfig.dataStarHeroConfigs;

    /// <summary>The hero's own skill, if it has one.</summary>
    public Data_SkillPlayerInfo_Temp? Skill => _dataHeroConfig.heroSkill1 is [{ skill_ID.Length: > 0 } first, ..] ? first : null;

    /// <summary>The hero's entry in the save; null while it is not owned.</summary>
    public Data_HeroOwn_Status? Saved => Player.userData_Hero.heroOwn.Find(owned => owned.heroid == _dataHeroConfig.heroid);

    public static bool HeroUnlockStatusJudgement(Data_Hero_Config hero) => RedPoint_Controller.HeroUnlockStatusJudgement(hero);
    public static Sprite? GetheroElementTypeImageSprite(int element) => Resources.Sprite(HeroElements.IconPath(element));

    /// <param name="source">A <see cref="HeroCellSource"/>.</param>
    public void ShowHeroHeadInfo(int source, int index, SceneObject? cell, Data_Hero_Config hero)
    {
        if (cell is null)
            return;
        (_heroListIndex, _dataHeroConfig) = (index, hero);
        _isUnlock = Saved is not null;
        _dataOwnHeroInfo = Saved?.Copy() ?? new Data_HeroOwn_Status { heroid = hero.heroid, heroLevel = 1 };
        Draw(cell);
        if (source == HeroCellSource.Roster)
            cell.Find(HeroCellLayout.LockCover + "/UnLockInfo").Active = !_isUnlock && HeroUnlockStatusJudgement(hero);
    }

    public void ShowChosen(bool isChosen)
    {
        Object.Find(HeroCellLayout.ChosenFrame).Active = isChosen;
        Object.Find(HeroCellLayout.PlainFrame).Active = !isChosen;
    }

    private void Draw(SceneObject cell)
    {
        cell.Get<Image>(HeroCellLayout.Ground).Color = _isUnlock ? s_ownedGround : s_lockedGround;
        cell.Get<Image>(HeroCellLayout.Ground + "/HeroHeadIcon").Show(DataConst.CONST_PATH_Icon_HeroHeadIcon + _dataHeroConfig.heroIcon);
        cell.Get<Image>(HeroCellLayout.Element + "/HeroElementType").Sprite = GetheroElementTypeImageSprite(_dataHeroConfig.heroElementType);
        cell.Get<HeroStar_Controller>(HeroCellLayout.StarRow).SetHeroStarCount(_dataOwnHeroInfo.heroStarLevel, 1, 1);
        cell.Get<Text>(HeroCellLayout.Level).Value = _isUnlock ? "Lv." + _dataOwnHeroInfo.heroLevel.ToText() : "";
        cell.Find(HeroCellLayout.LockCover).Active = !_isUnlock;
    }
}
