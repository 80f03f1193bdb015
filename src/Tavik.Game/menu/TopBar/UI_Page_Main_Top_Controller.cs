namespace Tavik.Game.Menu;

/// <summary>The strip at the top of the menu. Each page chooses its groups, and the strip stays centred on its anchor.</summary>
public sealed class UI_Page_Main_Top_Controller : MenuComponent
{
    private const float TipDrop = 10;

    /// <summary>There is no mail, so that button stays hidden whatever is asked.</summary>
    public void Show_TopInfo(bool currencies, bool mail, bool social, bool settings, bool endlessCoin)
    {
        Object.Find("Currency_All").Active = currencies;
        Object.Find("Button_SNS").Active = social && TavikGame.Settings.ChatAddress.Length > 0;
        Object.Find("Button_Set").Active = settings;
        Object.Find("Coin_Endless").Active = endlessCoin;
        ReSize_TopInfo_new();
    }

    public void ReSize_TopInfo_new()
    {
        float total = Object.Children.Where(group => group.Active).Sum(group => group.Widget!.Width + TopBarLayout.Spacing);
        Object.Widget!.Offset = Object.Widget.Offset with { X = -total / 2 };
    }

    public void OnClick_EndlessPoint() =>
        Hub.Open_Popup_TipsInfo_Down(Texts.Get("^Item80008"), Texts.Get("^Popup_Message_Endless_1"),
            Object.Find("Coin_Endless").Position - new Vector2(0, TipDrop), Popup_TipsInfo_Down_Controller.AlignRight);
}
