namespace Tavik.Game.Core;

/// <summary>
/// Tells the player once that saves fail, and why, and once that they get through again. A failed save does not stop the game, so
/// without this a player would quit and lose what was played since the last good save.
/// </summary>
public sealed class Popup_SaveTrouble_Controller : Resident<Popup_SaveTrouble_Controller>
{
    private const float ShownSeconds = 12;
    private const int NoSpace = 28;
    private const int NoQuota = 122;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    private SceneObject _popup = null!;
    private bool _isFailing;

    public void OnClick_Close()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Close();
    }

    /// <summary>The text key that says why a save failed.</summary>
    public static string ReasonOf(Exception failure) => failure switch
    {
        IOException { HResult: NoSpace or NoQuota or WindowsDiskFull or WindowsHandleDiskFull } => "^Save_Cannot_Full",
        UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem } => "^Save_Cannot_ReadOnly",
        _ => "^Save_Cannot_Other",
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsResident)
            _popup = Object.Find("Popup_SaveTrouble");
    }

    /// <summary>Says that saves fail, and why, or with null that they get through again.</summary>
    public void Tell(Exception? failure)
    {
        _isFailing = failure is not null;
        if (failure is null)
        {
            Show("^Save_AgainTitle", Texts.Get("^Save_Again"));
            return;
        }
        string reason = ReasonOf(failure);
        Show("^Save_CannotTitle", Texts.Get(reason, reason == "^Save_Cannot_Other" ? failure.Message : Device.DataFolder));
    }

    protected override void OnUpdate()
    {
        Exception? failure = SaveWriter.Current.Failure;
        if (IsResident && (failure is not null) != _isFailing)
            Tell(failure);
    }

    private void Show(string title, string message)
    {
        _popup.Active = true;
        _popup.Get<Text>("Text_Title").Value = title;
        _popup.Get<Text>("Text_Info").Value = message;
        _popup.Get<Image>("Icon").Color = _isFailing ? Palette.Red : Palette.Green;
        SoundManager_Controller.instance.AudioPageOpen();
        CancelTimers(Close);
        After(ShownSeconds, Close, unscaled: true);
    }

    private void Close() => _popup.Active = false;
}
