namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    public void OpenItemInfoPopup(string name, string description, Vector2 arrowPosition)
    {
        Object.Get<PopupObjectInfoController>(DataConst.CONST_Popup_OwnObjectInfo)
            .OpenPopupObjectInfo(name, description, arrowPosition, PopupObjectInfoController.InMenu);
        BagList.ShowItemFocus(NoItem);
    }

    public void OpenSkillDesInfoPopup(float width, string name, string description, Vector2 arrowPosition) =>
        Object.Get<PopupSkillDesInfoController>("Popup_SkillDesInfo").OpenPopupSkillDesInfo(width, name, description, arrowPosition);

    /// <summary>Opens the skill tip on a skill's name and description.</summary>
    public void ExplainSkill(Data_SkillPlayerInfo_Temp skill, float width, Vector2 arrowPosition) => OpenSkillDesInfoPopup(
        width, CommonFunction.Get_SkillInfo(skill, SkillText.Name), CommonFunction.Get_SkillInfo(skill, SkillText.Description), arrowPosition);

    public void Open_Popup_TipsInfo_Down(string name, string description, Vector2 arrowPosition, int align) =>
        Object.Get<Popup_TipsInfo_Down_Controller>("Popup_TipsInfo_Down").Open_Popup_TipsInfo_Down(name, description, arrowPosition, align);

    public void CloseTipsInfoPopup()
    {
        Object.Get<PopupObjectInfoController>(DataConst.CONST_Popup_OwnObjectInfo).ClosePopupObjectInfo();
        Object.Get<PopupSkillDesInfoController>("Popup_SkillDesInfo").ClosePopupSkillDesInfo();
    }

    public void OnClick_MainBG() => CloseTipsInfoPopup();

    public void OnClick_PlayerLevel()
    {
        if (LevelRow(Player.userData_Basic.playLevel) is not { } row)
            return;
        Object.Get<PopupPlayerLevelInfo_Controller>("Popup_PlayerLevelInfo").OpenPopupPlayerLevelInfo(row.exp);
        SoundManager_Controller.instance.AudioButtonClick();
    }

    public void OpenQuitQuestion() => Object.Get<Popup_MenuQuit_Controller>(QuitLayout.Name).Show_Popup_QuitGame();

    public void AskForName() => Object.Get<Popup_ChangeName_Controller>("Popup_ChangeName").Show_Popup_ChangeName();

    /// <summary>Shows or hides the notice that a feature is still being made.</summary>
    public void IsMaking()
    {
        SceneObject notice = Object.Find(DataConst.CONST_Popup_IsMaking);
        notice.Active = !notice.Active;
        SoundManager_Controller.instance.AudioButtonClick();
    }

    public void Open_Page_EmptyUI(bool active, bool autoClose, float delay, Color color, bool showsSpinner) =>
        Object.Get<Popup_Empty_Controller>("Page_Empty").Set_Page(active, autoClose, delay, color, showsSpinner);

    /// <summary>Keeps the pointer from everything for a while, unseen.</summary>
    public void BlockInput(float seconds = BriefBlockSeconds) => Open_Page_EmptyUI(true, true, seconds, Color.Clear, false);

    /// <summary>Says at a button that the online data has not arrived. The shift is to the right, in world units.</summary>
    public static void ShowOfflineMessage(SceneObject button, float shift = 0, int align = 0) =>
        ShowMessage(button, "^Popup_Message_11", shift, align);

    /// <summary>Says briefly at a button why its press did nothing.</summary>
    public static void ShowMessage(SceneObject button, string key, float shift = 0, int align = 0) =>
        MessageAt(button, shift).Set_Message(key, FloatingMessage.FontSize, Color.White, 100, 0.75f, align);

    /// <summary>A floating message beside a widget. The shift is to the right, in world units.</summary>
    public static Popup_MainPageMessageController MessageAt(SceneObject widget, float shift) =>
        FloatingMessage.At(widget, new Vector2(shift * Screen.MenuScale, 0));
}
