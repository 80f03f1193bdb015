/*
 * Shows the test overrides in a form and takes the typed values back into Local and the player's
 * groupAB. Opening copies the records into the controls, saving copies the controls into the
 * records in memory, and closing has JsonManager store them. Closing therefore does not undo a
 * save, and text typed without saving is not taken.
 */
namespace Tavik.Game.DevTools;

/// <summary>Edits what test stages change about the hero and the monsters.</summary>
public sealed class Popup_GM_PlayerMonster_Controller : DeveloperPopup
{
    private const string Settings = "Panel_Overrides/Settings/";
    private const int DefaultFps = 60;
    private const int LastGroup = 12;
    private const float LeastMonsterBonus = -0.9f;
    private const float MostMonsterBonus = 5;

    private Toggle _hpLock = null!;
    private InputField _hp = null!, _attack = null!, _group = null!, _fps = null!, _smoothing = null!, _monsterHp = null!, _monsterAttack = null!;

    public void Show_PlayerMonster_Info()
    {
        Object.Active = true;
        // 0 counts as not set. A typed 0 is stored by the save as well, then becomes 60 here when
        // the form is shown again.
        if (Local.gameFPS == 0)
            Local.gameFPS = DefaultFps;
        _hpLock.IsOn = Local.isLockplayerHP_For_ADStage;
        _hp.Value = Local.playerHP_For_ADStage.ToText();
        _attack.Value = Local.playerATK_For_ADStage.ToText();
        _group.Value = Player.userData_Basic.groupAB.ToText();
        _fps.Value = Local.gameFPS.ToText();
        _smoothing.Value = Local.player_Rig2D.ToText();
        _monsterHp.Value = Local.monsterHP_For_ADStage.ToText();
        _monsterAttack.Value = Local.monsterATK_For_ADStage.ToText();
    }

    /// <summary>Takes the fields into the records, up to the first that holds no number. Closing writes the file.</summary>
    public void OnClick_Save()
    {
        Local.isLockplayerHP_For_ADStage = _hpLock.IsOn;
        // Each && stops the chain at the first box that fails, but the lock and the boxes before
        // it are already stored. Negative hero values become 0, and a group of 20 becomes 12.
        bool tookAll = _hp.TakeFloat(hp => Local.playerHP_For_ADStage = MathF.Max(0, hp))
            && _attack.TakeFloat(attack => Local.playerATK_For_ADStage = MathF.Max(0, attack))
            && _group.TakeInt(group => Player.userData_Basic.groupAB = Math.Clamp(group, 1, LastGroup))
            && _fps.TakeInt(fps => Local.gameFPS = fps)
            && _smoothing.TakeInt(smoothing => Local.player_Rig2D = smoothing)
            && _monsterHp.TakeFloat(bonus => Local.monsterHP_For_ADStage = MonsterBonus(bonus))
            && _monsterAttack.TakeFloat(bonus => Local.monsterATK_For_ADStage = MonsterBonus(bonus));
        if (!tookAll)
            return;
        // Reading the records back puts the limited values in the boxes, so a typed 7 for a
        // monster bonus shows as 5.
        Show_PlayerMonster_Info();
        Confirm();
    }

    public override void OnClick_Close()
    {
        base.OnClick_Close();
        // Runs on every close, with or without a save before it.
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }

    protected override void OnCreate()
    {
        _hpLock = Object.Get<Toggle>(Settings + "Title_PlayerHPLock/Toggle");
        _hp = Field("Title_PlayerHP");
        _attack = Field("Title_PlayerATK");
        _group = Field("Title_PlayerGroup");
        _fps = Field("Title_GameFPS");
        _smoothing = Field("Title_Player_Rig2D");
        _monsterHp = Field("Title_Monster_HP_Ratio");
        _monsterAttack = Field("Title_Monster_ATK_Ratio");
    }

    /// <summary>
    /// A typed -2 gives -0.9, while 0.5 stays as it is.
    /// </summary>
    private static float MonsterBonus(float typed) => Math.Clamp(typed, LeastMonsterBonus, MostMonsterBonus);

    private InputField Field(string row) => Object.Get<InputField>($"{Settings}{row}/InputField");
}
