/*
 * Builds a hidden modal with a spinning icon and a short text, and hands the hub's IsMaking to its
 * window.
 */
namespace Tavik.Game.Menu;

internal static class IsMakingLayout
{
    public static SceneObject Build(UI_Main_Controller hub) =>
        Modal(DataConst.CONST_Popup_IsMaking).Hidden().Containing(
            Window("Popup", 900, 520, "^Popup_IsMaking_Title", hub.IsMaking).Containing(
                Icon("Icon", "settings", 180).At(0, 30).With(new Spin()),
                Paragraph("Text_Info", "^Popup_IsMaking_Info", 780).At(0, -150)));
}
