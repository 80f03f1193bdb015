namespace Tavik.Game.Core;

/// <summary>Runs the start: consent, services, tables, saves and the choice of the first scene. This file has the bar.</summary>
public sealed partial class Loading_Controller : Component
{
    private const float ConsentDelay = 0.1f;
    private const float PageInfoPeriod = 0.05f;

    // The most that the bar grows in a frame, and the shares of its three steps.
    private const float _loaderSpeed = 0.008f;
    private const float _loading_VersionPointPercentage = 0.3f;
    private const float _loading_JsonFilePointPercentage = 0.5f;
    private const float _loading_JsonScenePointPercentage = 0.2f;
    private const float SceneHeadStart = 0.05f;

    private SceneObject _canvas_Loading = null!;
    private Image _img_LoaderPoint = null!;
    private Text _tmp_LoaderText = null!;
    private Text _loaderTextName = null!;
    private Popup_Notice_Controller _notice = null!;

    private float _loaderVersionPointCurrent;
    private float _loaderJsonPointCurrent;
    private float _loaderScenePointCurrent;
    private int _shownPercent = -1;
    private bool _loading_SceneChanegIsBegin;
    private string _loadingProgressName = "";
    private float _time;

    public void Loading_ShowPageInfo() => _loaderTextName.Value = _loadingProgressName;

    protected override void OnCreate()
    {
        _canvas_Loading = Object.Parent!;
        _img_LoaderPoint = Object.Get<Image>("LoaderPoint");
        _tmp_LoaderText = Object.Get<Text>("LoaderText");
        _loaderTextName = Object.Get<Text>("LoaderTextName/Text");
        _notice = _canvas_Loading.Get<Popup_Notice_Controller>("Popup_Notice");
    }

    protected override void OnStart()
    {
        LoadProgress.Instance._loading_jsonFinishCount = 0;
        _canvas_Loading.Get<Text>("Background/TMP_DeviceID").Value =
            $"{DataConst.CONST_Platform_Name} : {Device.Id}#IO#{DataConst.CONST_ONLINE_PATH_ConfigFileName}";
        _canvas_Loading.Get<Text>("Background/TMP_Version").Value = TavikGame.Version;
        Every(PageInfoPeriod, Loading_ShowPageInfo);
        After(ConsentDelay, CheckConsent);
    }

    protected override void OnUpdate()
    {
        _time += Time.Delta;
        Loading_Update_LoadingInfo();
        Loading_ToDo();
    }

    private void CheckConsent()
    {
        if (Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_Agree) != 0)
        {
            Logged("开始初始化SDK", Loading_Init_SDK);
            return;
        }
        Note("显示法律条款弹窗，时间");
        _canvas_Loading.Get<Popup_AgreeTerms_Controller>("Popup_AgreeTerms").Show_AgreePage();
    }

    private void Loading_Update_LoadingInfo()
    {
        _img_LoaderPoint.Fill = _loaderScenePointCurrent + _loaderJsonPointCurrent + _loaderVersionPointCurrent;
        int percent = (int)(_img_LoaderPoint.Fill * 100);
        if (percent != _shownPercent)
            _tmp_LoaderText.Value = (_shownPercent = percent).ToText() + "%";
    }

    private void Loading_ToDo()
    {
        LoadProgress read = LoadProgress.Instance;
        if (_loaderVersionPointCurrent < _loading_VersionPointPercentage)
        {
            _loaderVersionPointCurrent += _loaderSpeed;
            _loadingProgressName = "VersionCheck";
            Log.Trace($"【loading-point-1】：{_shownPercent}%");
        }
        else if (_loaderJsonPointCurrent <= _loading_JsonFilePointPercentage * read._loading_jsonFinishCount / LoadProgress._jsonFileCount)
        {
            _loaderJsonPointCurrent += _loaderSpeed;
            _loadingProgressName = Caption(read);
            _loading_SceneChanegIsBegin = read._loading_jsonFinishCount == LoadProgress._jsonFileCount;
        }
        else if (_loading_SceneChanegIsBegin && !_notice.IsOpen)
        {
            _loading_SceneChanegIsBegin = false;
            Attempt(Loading_GoTo_Scene, "^Loading_SaveFailed");
        }
    }

    /// <summary>The file read last; while a notice tells of damaged or missing saves, those that it tells of.</summary>
    private string Caption(LoadProgress read) =>
        _notice.IsOpen && read.NoticedFiles.Count > 0 ? string.Join(", ", read.NoticedFiles) : read._loading_jsonFinishName;

    /// <summary>Runs a step that the game cannot start without. A failure is told to the player, who can then only quit.</summary>
    private bool Attempt(Action step, string failureKey)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception fault)
        {
            // A file that cannot be read is the player's to mend, and its name and why say all; anything else is the game's own fault.
            Log.Error(fault.IsFileError() ? fault.Message : fault.ToString());
            _notice.ShowFailure(failureKey, fault.Message);
            return false;
        }
    }

    private void Logged(string name, Action step)
    {
        Note(name + "，开始");
        step();
        Note(name + "，结束");
    }

    private void Note(string what) => Log.Trace($"【loading】：{what}：{_time.ToText()}");
}
