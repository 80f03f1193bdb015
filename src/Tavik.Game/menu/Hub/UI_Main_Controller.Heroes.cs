namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    public void OpenRunePage()
    {
        ReportOpening(ReportedSystem.Runes);
        Guide.Show_Guide_Rune(1);
        ShowPageTopBar();
        HideAllPage();
        PlayPageSound();
    }

    public void OnClick_OpenCharacterPage()
    {
        ReportOpening(ReportedSystem.Character);
        PlayPageSound();
        ShowPageTopBar();
    }

    public void OnClick_ButtonBack_Character()
    {
        ShowMainPage();
        Local.newGetItemList.Clear();
        Shop_Popup(OfferMoment.LeftCharacterPage);
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }

    /// <summary>Shows or hides the hero and its backdrop on the character page.</summary>
    public void Set_GroupHero_Character(bool isActive) =>
        Object.TryFind("Page_Character/Page_Character_GroupHero/Page_Character_GroupHero_CharacterBackground")?.Active = isActive;
}
