/*
 * Brings the main page and its top bar in line with the player's saved data. Each method looks its
 * widget up by path, then hands over to the widget's controller or writes the text itself, so
 * callers change the data first and refresh afterwards. The hub runs the level, currency and free
 * revives methods as the menu starts.
 */
namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    private CurrencyInfoShow_Energe_Controller _energe_Controller =>
        Object.Get<CurrencyInfoShow_Energe_Controller>("Page_Main_Top/Currency_All/Currency_Energe");

    private ActiveIcon_ShowList_Controller ActivityStrip => Object.Get<ActiveIcon_ShowList_Controller>(MainPage + "BottomRightTop");

    public void Refresh_Currency_All()
    {
        Object.Get<CurrencyInfoShow_Controller>("Page_Main_Top/Currency_All").ShowCurrencyInfo();
        Object.Get<Text>("Page_Main_Top/Coin_Endless/Text_Value").Value = Player.userData_Currency.endlessPoint.ToText();
    }

    public void Refresh_Energe_UI() => _energe_Controller.Refresh_EnergyInfo();
    public void RefreshPlayerLevel() => Object.Get<PlayerLevel_Controller>(MainPage + "PlayerLevelInfo").ShowSavedLevel();
    public void Refresh_ActiveIcon_ShowList() => ActivityStrip.Show_ActiveIcon_ShowList(true);

    /// <summary>
    /// The pop-up reads the level and the owed rewards from the save, so both must be stored before
    /// this call. With showPage false, the bar and the energy are still refreshed.
    /// </summary>
    public void CheckPlayerLevelUp(bool showPage)
    {
        if (showPage)
            Object.Get<Popup_PlayerLevelUp_Controller>("Popup_PlayerLevelUp").Show_PlayerLevelupPopupPage();
        RefreshPlayerLevel();
        // The energy maximum grows with the level.
        Refresh_Energe_UI();
    }

    /// <summary>
    /// At zero revives the whole pill is hidden, though its text is still set.
    /// </summary>
    public void Set_FreeRevivesInfo()
    {
        int revives = Player.userData_Currency.revivalTimes;
        SceneObject note = Object.Find(MainPage + "BottomRight_2/FreeRevives");
        note.Active = revives > 0;
        note.Get<Text>("FreeRevivesInfo/Text").Set("^UI_Common_FreeRevive", revives);
    }

    /// <summary>
    /// InitializePage turns off the buttons in s_menuButtons, so this also makes the hero button
    /// pressable again.
    /// </summary>
    public void Refresh_Button_HeroIcon()
    {
        Object.Get<Icon_Character_Controller>(HeroButton).Show_HeroHeadIcon_OnButton();
        Enable(HeroButton);
    }

    public void Refresh_Button_RuneIcon()
    {
        Object.Get<Icon_Rune_Controller>(RuneButton).Show_RuneButton_UpgradeCount();
        Enable(RuneButton);
    }
}
