using System.Text;
using Tavik.Services.Accounts;

namespace Tavik.Game.Core;

/// <summary>Asks for the name that the leaderboards show, and says at once what it cannot hold.</summary>
public sealed class Popup_ChangeName_Controller : Component
{
    public const string BlankNotice = "^ChangeName_Blank";

    /// <summary>The most letters that the box takes, counted as they show: a letter with its accents is one.</summary>
    public const int LongestName = 14;

    private InputField _input_Name = null!;
    private Button _btn_OK = null!;
    private Text _txt_Refused = null!;
    private NameRefusal _refusal;
    private bool _hasDropped;

    private string TypedName => _input_Name.Value.Trim();

    public void Show_Popup_ChangeName()
    {
        Object.Active = true;
        _btn_OK.Interactable = false;
        _txt_Refused.Value = "";
        _input_Name.Value = PlayerGameData.Instance.userName;
        _input_Name.Focus();
    }

    public void OnChanged_UserName()
    {
        _hasDropped = false;
        bool shows = PlayerName.Shows(TypedName);
        _btn_OK.Interactable |= shows;
        if (!shows && _input_Name.Value.Length > 0)
            _txt_Refused.Value = BlankNotice;
        else if (_txt_Refused.Value == BlankNotice)
            _txt_Refused.Value = "";
    }

    public void OnClick_OK()
    {
        // A name saved by an earlier build may hold what the box no longer takes; it goes without it.
        string name = PlayerName.Clean(TypedName);
        if (!PlayerName.Shows(name))
        {
            _txt_Refused.Value = BlankNotice;
            return;
        }
        PlayerGameData player = PlayerGameData.Instance;
        player.userName = name;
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
        _txt_Refused = Object.Get<Text>("BG/Popup/Page_Info/Text_Refused");
        _input_Name.Takes = Takes;
        _input_Name.Refused = OnRefused;
        // Enter does what OK does, and as little while OK cannot be pressed.
        _input_Name.Submitted = () =>
        {
            if (_btn_OK.Interactable)
                OnClick_OK();
        };
    }

    // An accent typed after a letter that was left out belongs to that letter, and goes with it instead of onto the one before; so
    // does a joiner, such as the one that joins the emoji of a family.
    private bool Takes(Rune character)
    {
        string name = _input_Name.Value;
        bool isMark = PlayerName.IsMark(character) || PlayerName.IsJoiner(character);
        // It goes where the cursor is, on the letter before it, which need not be the name's last.
        _refusal = isMark && _hasDropped ? NameRefusal.None : PlayerName.Refuses(name[.._input_Name.Cursor], character);
        bool takes = _refusal == NameRefusal.None && !(isMark && _hasDropped) && PlayerName.Length(name + character.ToString()) <= LongestName;
        if (!isMark)
            _hasDropped = !takes;
        return takes;
    }

    // A name that is full takes nothing more, and needs no word on why. A notice names the character that it keeps out, which may
    // show as nothing of its own.
    private void OnRefused(Rune character)
    {
        if (_refusal != NameRefusal.None)
            _txt_Refused.Set("^ChangeName_" + _refusal, PlayerName.Quote(character));
    }
}
