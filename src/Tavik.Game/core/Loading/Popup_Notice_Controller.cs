namespace Tavik.Game.Core;

/// <summary>Tells the player what went wrong at the start. Loading waits while it is open.</summary>
public sealed class Popup_Notice_Controller : Component
{
    private bool _isFatal;

    public bool IsOpen => Object.Active;

    /// <summary>Says which saves were damaged or missing and what took their place, and where the damaged files were kept.</summary>
    public void ShowRepairs(IEnumerable<string> noticeKeys, bool hasSetAside)
    {
        Show(isFatal: false, string.Join('\n', noticeKeys.Select(Texts.Get)),
            hasSetAside ? Texts.Get("^Loading_SaveKept", JsonManager.MY_COMMON_GET_JSONFOLDERPATH_PersistentData()) : "");
        // Nothing was set aside only when every file that was told of was missing, and nothing was damaged.
        if (!hasSetAside)
            Object.Get<Text>("Popup/Text_Title").Value = "^Loading_MissingTitle";
    }

    public void ShowFailure(string messageKey, string fault) => Show(isFatal: true, messageKey, fault);

    public void OnClick_OK()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        if (_isFatal)
            Device.Quit();
        else
            Object.Active = false;
    }

    private void Show(bool isFatal, string message, string detail)
    {
        _isFatal = isFatal;
        Object.Active = true;
        Object.Get<Text>("Popup/Text_Title").Value = isFatal ? "^Loading_FailedTitle" : "^Loading_RepairedTitle";
        Object.Get<Text>("Popup/Text_Info").Value = message;
        Object.Find("Popup/Detail").Active = detail.Length > 0;
        Object.Get<Text>("Popup/Detail/Text").Value = detail;
        Object.Get<Text>("Popup/Button_OK/Text").Value = isFatal ? "^Loading_Quit" : "^Core_OK";
        Object.Get<Image>("Popup/Button_OK").Show(isFatal ? Face.Red : Face.Green);
    }
}
