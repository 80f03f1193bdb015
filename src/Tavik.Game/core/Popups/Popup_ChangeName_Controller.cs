namespace Tavik.Game.Core;

/// <summary>Asks for the name that the leaderboards show.</summary>
public sealed class Popup_ChangeName_Controller : Component
{
    private InputField _input_Name = null!;
    private Button _btn_OK = null!;

    private string TypedName => _input_Name.Value.Trim();

    public void Show_Popup_ChangeName()
    {
        Object.Active = true;
        _btn_OK.Interactable = false;
        _input_Name.Value = PlayerGameData.Instance.userName;
        _input_Name.Focus();
    }

    public void OnChanged_UserName() => _btn_OK.Interactable |= TypedName != "";

    public void OnClick_OK()
    {
        if (TypedName == "")
            return;
        PlayerGameData player = PlayerGameData.Instance;
        player.userName = TypedName;
        Log.Trace($"提交修改，名字：{player.userName}|{player.uid}");
        Common_Account_Controller.Account_Reusername();
        OnClick_Close();
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    public void OnClick_Close()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Object.Active = false;
    }

    protected override void OnCreate()
    {
        _input_Name = Object.Get<InputField>("BG/Popup/Page_Info/InputField_Name");
        _btn_OK = Object.Get<Button>("BG/Popup/Button_OK");
    }
}
