namespace Tavik.Game.DevTools;

/// <summary>The menu's hidden developer panel. This file opens its pop-ups.</summary>
public sealed partial class CommonGame_Controller : DeveloperPopup
{
    private Popup_GM_Stage_Controller popup_AD_Stage_Controller = null!;
    private Popup_GM_Skill_Controller popup_AD_Skill_Controller = null!;
    private Popup_GM_PlayerMonster_Controller popup_AD_PlayerMonster_Controller = null!;
    private Popup_GM_AddItem_Controller popup_AD_AddItem_Controller = null!;
    private Popup_GM_Stage_General_Controller popup_Stage_General_Controller = null!;
    private Popup_GM_Stage_DailyBattle_Controller popup_Stage_DailyBattle_Controller = null!;
    private Popup_GM_Stage_Endless_Controller popup_Stage_Endless_Controller = null!;
    private Popup_DIY_Chapter_Controller DIY_Chapter_Controller = null!;
    private SceneObject ob_StageEditor_Controller = null!;

    public void ShowPage()
    {
        Object.Active = true;
        popup_AD_Stage_Controller.Object.Active = false;
        popup_AD_Skill_Controller.Object.Active = false;
        popup_AD_PlayerMonster_Controller.Object.Active = false;
        ShowBalances();
    }

    public void OnAddItem()
    {
        PlayClick();
        popup_AD_AddItem_Controller.Show_Page_AddItem();
    }

    public void OnClick_Chapter(int p_chapterID)
    {
        PlayClick();
        popup_AD_Stage_Controller.Show_StageList(p_chapterID);
    }

    public void OnClick_Popup_Stage_General() => popup_Stage_General_Controller.Object.Active = true;

    public void OnClick_Popup_Stage_DailyBattle() => popup_Stage_DailyBattle_Controller.Object.Active = true;

    public void OnClick_Popup_Stage_Endless() => popup_Stage_Endless_Controller.Object.Active = true;

    public void OnClick_SkillList()
    {
        PlayClick();
        popup_AD_Skill_Controller.Show_ADStageSkillList();
    }

    public void OnClick_PlayerMonster()
    {
        PlayClick();
        popup_AD_PlayerMonster_Controller.Show_PlayerMonster_Info();
    }

    public void OnClick_StageEditor()
    {
        PlayClick();
        ob_StageEditor_Controller.Active = true;
    }

    public void OnClick_DIY_Chapter()
    {
        PlayClick();
        DIY_Chapter_Controller.Show_DIY_Chapter_Page();
    }

    /// <summary>A routine that changes the scene at its first step, with no fade.</summary>
    public static IEnumerator<Wait> FadeScene(int p_targetChapterID, string p_sceneName)
    {
        CommonFunction.COMMONFUNCTION_ChangeScene(p_targetChapterID, p_sceneName);
        yield break;
    }

    protected override void OnCreate()
    {
        popup_AD_Stage_Controller = Object.Get<Popup_GM_Stage_Controller>("Popup_StageList");
        popup_AD_Skill_Controller = Object.Get<Popup_GM_Skill_Controller>("Popup_SkillList");
        popup_AD_PlayerMonster_Controller = Object.Get<Popup_GM_PlayerMonster_Controller>("Popup_PlayerMonster");
        popup_AD_AddItem_Controller = Object.Get<Popup_GM_AddItem_Controller>("Popup_AddItem");
        popup_Stage_General_Controller = Object.Get<Popup_GM_Stage_General_Controller>("Popup_Stage_General");
        popup_Stage_DailyBattle_Controller = Object.Get<Popup_GM_Stage_DailyBattle_Controller>("Popup_Stage_DailyBattle");
        popup_Stage_Endless_Controller = Object.Get<Popup_GM_Stage_Endless_Controller>("Popup_Stage_Endless");
        DIY_Chapter_Controller = Object.Get<Popup_DIY_Chapter_Controller>("Popup_DIY_Chapter");
        ob_StageEditor_Controller = Object.Find("Popup_StageEditor");
    }
}
