namespace Tavik.Game.Core;

/// <summary>
/// Tells the player once that saves fail, and why, and once that they get through again. A failed save does not stop the game, so
/// without this a player would quit and lose what was played since the last good save. Meanwhile it keeps trying to write what is
/// owed: much of play saves nothing, so the space that the player frees would otherwise wait for the next change, and be lost with
/// the window's close.
/// </summary>
public sealed class Popup_SaveTrouble_Controller : Resident<Popup_SaveTrouble_Controller>, IApplicationListener
{
    private const float ShownSeconds = 12;

    /// <summary>How often a failed save is tried again, in the game's unscaled time, so that a paused game retries too.</summary>
    public const float RetrySeconds = 5;

    private SceneObject _popup = null!;
    private bool _isFailing;

    public void OnClick_Close()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Close();
    }

    /// <summary>The text key that says why a save failed.</summary>
    public static string ReasonOf(Exception failure) => SaveFailure.CauseOf(failure) switch
    {
        SaveFailureCause.DiskFull => "^Save_Cannot_Full",
        SaveFailureCause.QuotaFull => "^Save_Cannot_Quota",
        SaveFailureCause.ReadOnly => "^Save_Cannot_ReadOnly",
        SaveFailureCause.NotWritable => "^Save_Cannot_NotWritable",
        SaveFailureCause.TooLarge => "^Save_Cannot_TooLarge",
        _ => "^Save_Cannot_Other",
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsResident)
            return;
        _popup = Object.Find("Popup_SaveTrouble");
        Every(RetrySeconds, WriteOwed, firstAfter: RetrySeconds, unscaled: true);
    }

    /// <summary>The last chance to write what is owed.</summary>
    void IApplicationListener.OnQuit() => WriteOwed();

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
        Show("^Save_CannotTitle", Texts.Get(reason, reason switch
        {
            "^Save_Cannot_Other" => failure.Message,
            "^Save_Cannot_TooLarge" => SaveTooLargeException.MostMegabytes.ToText(),
            _ => Device.DataFolder,
        }));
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

    private static void WriteOwed() => SaveWriter.Current.Retry();
}
