namespace Tavik.Game.Progression;

/// <summary>The hero panel: the viewed hero between its four equipment slots, with all that it would take into a run.</summary>
public sealed partial class GroupHero_Controller : HeroPanel
{
    /// <summary>Two flags, each 0 or 1: the selected hero can level up, and it can gain a star.</summary>
    public int[] _redPointInfo_Hero { get; private set; } = [0, 0];

    protected override Data_AttributePlayer_Temp Attributes => Local.attributeBasic;

    public override void ShowHeroInfo(GridItemHeroInfo hero)
    {
        base.ShowHeroInfo(hero);
        Object.Find(HeroPanelLayout.LevelUpButton).Active = hero._isUnlock;
        Object.Find(HeroPanelLayout.UnlockButton).Active = !hero._isUnlock;
        Set_RedPointInfo_Hero();
        Set_RedPointInfo_Fuse();
    }

    public void Refresh_CharacterAttribute() => ShowAttributes();

    public void Set_RedPointInfo_Hero()
    {
        _redPointInfo_Hero = RedPoint_Controller.Compute_Character_Level_Star();
        Object.Find(HeroPanelLayout.LevelUpButton).ShowBadge(_redPointInfo_Hero.Sum());
    }

    public void Set_RedPointInfo_Fuse() => Object.Find(HeroPanelLayout.FuseButton).ShowBadge(RedPoint_Controller.Compute_Character_EquipmentFuse());
}
