namespace Tavik.Game.Core;

/// <summary>Asks the player for one to five stars.</summary>
public sealed class Popup_Suggest_Controller : Component
{
    public const int Stars = 5;

    private const int ReportedAs = ReportedSystem.Rating;
    private const float SecondsUntilClosable = 3;

    private int _starIndex;

    /// <summary>
    /// The close button, which Esc presses too, comes a moment after the question, so that the player reads it before leaving it.
    /// </summary>
    public void Show_Popup_Suggest()
    {
        Object.Active = true;
        Object.Find("Popup/Button_Close").Active = false;
        ShowStars(0);
        // A question asked again counts its wait afresh.
        CancelTimers(Show_BtnClose);
        After(SecondsUntilClosable, Show_BtnClose);
    }

    public void Show_BtnClose() => Object.Find("Popup/Button_Close").Active = true;

    public void OnClick_Star(int starIndex)
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Common_BI_Controller.BI_SystemInfo(ReportedAs, starIndex);
        ShowStars(starIndex);
    }

    public static void Set_Star(Image image, int index, int starIndex) => image.Show(index <= starIndex ? "Icon/Suggest/star" : "Icon/Suggest/star_BG");

    public void OnClick_Close()
    {
        if (_starIndex == 0)
            Common_BI_Controller.BI_SystemInfo(ReportedAs, 0);
        Close();
    }

    public void OnClick_Submit()
    {
        Common_BI_Controller.BI_SystemInfo(ReportedAs, _starIndex);
        Close();
        Device.OpenAddress(TavikGame.Settings.ChatAddress);
    }

    private void ShowStars(int starIndex)
    {
        _starIndex = starIndex;
        for (int star = 1; star <= Stars; star++)
            Set_Star(Object.Get<Image>("Popup/Star/Image_" + star.ToText()), star, starIndex);
        Object.Find("Popup/Button_Submit").Active = starIndex > 0;
        Object.Find("Popup/Text_Hint").Active = starIndex == 0;
    }

    private void Close()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Object.Active = false;
        Object.TryGetInParents<UI_Main_Controller>()?._newGuide_CheckStatus = false;
    }
}
