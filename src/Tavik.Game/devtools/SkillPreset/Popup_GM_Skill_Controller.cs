namespace Tavik.Game.DevTools;

/// <summary>Edits the skills with which the hero starts a test stage.</summary>
public sealed class Popup_GM_Skill_Controller : DeveloperPopup
{
    public const string SkillGroup = "S2";
    public const int WeaponAttackType = 1;

    /// <summary>A skill that unlocks later than this is withdrawn.</summary>
    private const int LastUnlock = 998;

    private AD_SkillList_Controller _all = null!;
    private AD_SkillList_Controller _preset = null!;

    public void Show_ADStageSkillList()
    {
        Object.Active = true;
        Data_SkillGroupPlayer_Config? group =
            Tables.data_SkillGroupPlayer_Config_List.Find(row => row is { skillGroupID: SkillGroup, weaponAttackType: WeaponAttackType });
        _all.Show_AD_Asset_SkillList(group?.skillPlayerInfo.FindAll(skill => skill is { skillUnlock: <= LastUnlock, skillTimes: > 0 }) ?? []);
        _preset.Show_AD_Asset_SkillList_Actived();
        Object.Find("Panel_Skills/Chosen/Text_Empty").Active = Local.skillOwn_For_ADStage.Count == 0;
    }

    public void On_ChangeScrollRect() => Hub.CloseTipsInfoPopup();

    public override void OnClick_Close()
    {
        base.OnClick_Close();
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }

    protected override void OnCreate()
    {
        _all = Object.Get<AD_SkillList_Controller>("Panel_Skills/Offered/SkillList_ScrollRect/ScrapSkillList");
        _preset = Object.Get<AD_SkillList_Controller>("Panel_Skills/Chosen/SkillList_Actived_ScrollRect/ScrapSkillList");
    }
}
