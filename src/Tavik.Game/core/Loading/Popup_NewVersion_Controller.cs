/*
 * Shows the server's update text and lets the player open the update address or close the page.
 * Closing resumes the start through Loading_LoadConfigData; opening the address leaves the page up
 * and loading still waiting.
 */
namespace Tavik.Game.Core;

/// <summary>Offers the version that the server names.</summary>
public sealed class Popup_NewVersion_Controller : Component
{
    /// <summary>
    /// An empty config stands in when none was read, so the page's readers need no null check.
    /// </summary>
    private static Data_GameServer_Config Server => Data_GameConfig.Instance.data_GameServer_Config ?? new();

    public void Show_NewVersionInfo(bool _p_isCanClosePopup)
    {
        Object.Active = true;
        Object.Find("Popup/Button_Close").Active = _p_isCanClosePopup;
        Object.Get<Text>("Popup/Page_Info/Viewport/Content").Value = Server.updateInfo;
    }

    public static void OnClick_GoToUpdate()
    {
        Common_BI_Controller.BI_Loading_VersionSelect("更新");
        SoundManager_Controller.instance.AudioButtonClick();
        Device.OpenAddress(Server.updateAddress);
    }

    public void OnClick_Close()
    {
        Common_BI_Controller.BI_Loading_VersionSelect("关闭");
        SoundManager_Controller.instance.AudioButtonClick();
        Object.Active = false;
        Scene.Find<Loading_Controller>().Loading_LoadConfigData();
    }
}
