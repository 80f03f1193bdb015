/*
 * Keeps text keys, and the message height that VideoShortagePopup passes with StillWaiting, in one
 * place so their users stay alike.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The messages that several cells and pop-ups share.</summary>
public static class ShopTexts
{
    public const float MessageHeight = 75;

    public const string Loading = "^Shop_Loading";
    public const string StillWaiting = "^Popup_Message_10";
    public const string VideosLeft = "^Shop_AD_Times";
    public const string Free = "^Shop_AD_Btn_Free";
    public const string SoldOut = "^Shop_SoldOut";
}
