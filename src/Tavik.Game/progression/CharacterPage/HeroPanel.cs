/*
 * Shows the viewed hero's name, element, stars, level, skill and attributes, and animates its
 * figure. ShowHeroInfo is the entry for a new hero, and subclasses extend it and supply the
 * attribute sheet. It needs the animator that OnCreate finds, so OnCreate has to run first. Taps
 * arrive through OnChangeAnimationPlay and start either a timed run or a burst of throws, while
 * OnLateUpdate keeps the weapon in the figure's hand equal to the equipped one.
 */
namespace Tavik.Game.Progression;

/// <summary>What both panels of the character page show of the viewed hero, and the figure that shows off when it is tapped.</summary>
public abstract class HeroPanel : MenuComponent
{
    private const float RunSeconds = 1.5f;
    private const float ThrowInterval = 0.125f;
    /// <summary>
    /// With the interval above, the throws of one tap start at 0, 0.125 and 0.25 seconds.
    /// </summary>
    private const int Throws = 3;

    // The attributes of an owned hero, and of a locked one.
    private static readonly Color _color10 = Color.White, _color05 = Color.White.WithAlpha(0.75f);

    private Figure _skeletonAnimator = null!;
    private Animator _animator = null!;
    /// <summary>
    /// Null until the first late update. No weapon type equals null, so the first comparison fails
    /// and the sprite is set even for type 0.
    /// </summary>
    private int? _weaponID;

    public GridItemHeroInfo? _selectedHeroConfigTemp { get; private set; }
    public SceneObject _characterTavikForUI { get; private set; } = null!;

    /// <summary>The sheet whose health and attack this panel shows.</summary>
    protected abstract Data_AttributePlayer_Temp Attributes { get; }

    public virtual void ShowHeroInfo(GridItemHeroInfo hero)
    {
        _selectedHeroConfigTemp = hero;
        Data_Hero_Config row = hero._dataHeroConfig;
        HeroShowcase.Show(Object.Find(HeroPanelLayout.Background), row);
        // A run begun for the previous hero would otherwise go on under the new one.
        StopRunning();
        Object.Get<Image>(DataConst.CONST_Path_Page_Character_GroupHero_CharacterElementType).Show(HeroElements.IconPath(row.heroElementType));
        Object.Get<Text>(DataConst.CONST_Path_Page_Character_GroupHero_CharacterName_Text_Name).Value = row.heroName;
        Object.GetInChildren<HeroStar_Controller>().SetHeroStarCount(hero._dataOwnHeroInfo.heroStarLevel, 1, 1);
        Object.GetInChildren<HeroLevel_Controller>().SetLevelInfo(hero);
        HeroShowcase.ShowSkill(Object.Find(HeroPanelLayout.SkillGroup), hero.Skill);
        ShowOwned(hero._isUnlock);
        ShowAttributes();
    }

    public void OnChangeAnimationPlay()
    {
        AnimatorControllerByRandom();
        Hub.CloseTipsInfoPopup();
    }

    public void AnimatorControllerByRandom()
    {
        StopRunning();
        // Next(2) yields 0 or 1, so running and throwing are equally likely.
        if (Dice.Cosmetic.Next(2) == 0)
        {
            _animator.SetBool("Run", true);
            After(RunSeconds, StopRunning);
            return;
        }
        for (int made = 0; made < Throws; made++)
            After(made * ThrowInterval, AnimatorThrow);
    }

    public void AnimatorThrow() => _animator.SetTrigger("ThrowTrigger");

    protected override void OnCreate()
    {
        _characterTavikForUI = Object.Find(DataConst.CONST_Path_Page_Character_GroupHero_CharacterTavikForUI);
        _skeletonAnimator = _characterTavikForUI.GetInChildren<Figure>();
        _animator = _characterTavikForUI.GetInChildren<Animator>();
    }

    /// <summary>
    /// Compares on each frame instead of waiting for a call, so a weapon changed anywhere in the
    /// device's record reaches the figure, and the sprite is looked up again just when the type
    /// differs.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (_weaponID == Local.equipmentLeft1.weaponType)
            return;
        _weaponID = Local.equipmentLeft1.weaponType;
        _skeletonAnimator.Held = HeroTemplate.WeaponSprite(_weaponID.Value);
    }

    protected void ShowAttributes()
    {
        // These paths have to match the names that HeroPanelLayout.Attribute builds: the well's
        // name, then the same name with _Value.
        Object.Get<Text>(HeroPanelLayout.Attributes + "/Character_Attribute_HP/Character_Attribute_HP_Value").Value = Whole(Attributes.hpMax);
        Object.Get<Text>(HeroPanelLayout.Attributes + "/Character_Attribute_ATK/Character_Attribute_ATK_Value").Value = Whole(Attributes.atk);
    }

    // The whole part of what the player reckons, as the hero's bar shows it in a run.
    private static string Whole(float figure) => ((int)Reckoned.Floor(figure)).ToText();

    /// <summary>
    /// The lock pill and the level pill occupy the same place at the top of the stage, so they are
    /// switched in opposition.
    /// </summary>
    private void ShowOwned(bool isOwned)
    {
        Object.Find(DataConst.CONST_Path_Page_Character_GroupHero_CharacterLock).Active = !isOwned;
        Object.Find(DataConst.CONST_Path_Page_Character_GroupHero_HeroLockInfo).Active = !isOwned;
        Object.Find(DataConst.CONST_Path_Page_Character_GroupHero_HeroLevel).Active = isOwned;
        Object.Find(HeroPanelLayout.Attributes).Tint = isOwned ? _color10 : _color05;
    }

    private void StopRunning()
    {
        // Drops the pending stop as well. Without this, a run started at 0 seconds and restarted
        // at 1 second would be ended at 1.5 by the first timer, after half a second.
        CancelTimers(StopRunning);
        _animator.SetBool("Run", false);
    }
}
