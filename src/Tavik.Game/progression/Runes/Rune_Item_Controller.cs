/*
 * Binds one slot of the runes page to a rune and to that rune's entry in the save. Set_RuneInfo
 * does the binding and redraws the slot; until it has run, RowAt finds nothing. The entry is the
 * live save object, so a level raised by UI_Rune_Controller reaches Describe at once, while icon,
 * lock and texts wait for the next Set_RuneInfo. The light is driven separately by the roulette,
 * through Set_RuneSkillFocusStatus and, at the end, SetFocusFlashing.
 */
namespace Tavik.Game.Progression;

/// <summary>One rune's slot: locked until its first level, and lit while the roulette rests on it.</summary>
public sealed class Rune_Item_Controller : MenuComponent
{
    public const float FlashSeconds = 1.75f;

    private const float _flashingCD = 0.35f;
    private const float TipLift = 5;

    public Data_Rune_Config? _dataRuneConfig { get; private set; }

    /// <summary>The rune's entry in the save.</summary>
    public Data_RuneOwned_Status _dataRuneStatus { get; private set; } = new();

    /// <summary>The row of the rune's present level; null while it is locked.</summary>
    public Data_LevelRune_Config? _dataLevelRuneConfig => RowAt(_dataRuneStatus.runeLevel);

    /// <summary>
    /// Read from the scene object itself, so the blink needs no flag of its own to know which way
    /// to toggle.
    /// </summary>
    public bool IsLit => Object.Find("RuneFocusBG").Active;

    public void Set_RuneInfo(Data_Rune_Config rune)
    {
        (_dataRuneConfig, _dataRuneStatus) = (rune, EntryOf(rune));
        bool isOwned = _dataRuneStatus.runeLevel > 0;
        Object.Find("RuneItemIconBG").Active = isOwned;
        Object.Find("Lock").Active = !isOwned;
        Object.Get<Image>("RuneItemIconBG/RuneItemIcon").Show("Icon/Rune/" + rune.runeIcon);
        Object.Get<Text>("RuneItemIconBG/RuneLevel").Value = "Lv." + _dataRuneStatus.runeLevel.ToText();
        Text name = Object.Get<Text>("RuneInfo");
        name.Value = isOwned ? rune.runeName : DataConst.CONST_Local_Page_Rune_Lock;
        name.Object.Opacity = isOwned ? 1 : 0.5f;
        Set_RuneSkillFocusStatus(false);
    }

    /// <summary>
    /// Null before a rune is bound, and also for a level that has no row in the rune's table.
    /// </summary>
    public Data_LevelRune_Config? RowAt(int level) => _dataRuneConfig?.dataLevelRuneConfigs.Find(row => row.runeLevel == level);

    /// <summary>What the rune does at its present level.</summary>
    public string Describe()
    {
        Data_LevelRune_Config? row = _dataLevelRuneConfig;
        // A value of 0.05 becomes "5%" when its attribute is shown as a percentage; with no row,
        // or an attribute of show type 0, the description gets an empty amount.
        string amount = row is null ? "" : CommonFunction.GetAttributeValueType(row.attributeID1) switch
        {
            0 => "",
            AttributeShowType.Percent => (row.attributeValue1 * 100).ToText() + "%",
            _ => row.attributeValue1.ToText(),
        };
        return Texts.Get(_dataRuneConfig?.runeDes, amount);
    }

    public void OnClickRuneItemIcon()
    {
        if (_dataRuneConfig is { } rune && _dataRuneStatus.runeLevel > 0)
            Hub.OpenItemInfoPopup(Texts.Get(rune.runeName), Describe(), Object.Position + new Vector2(0, TipLift));
        else
            Hub.CloseTipsInfoPopup();
    }

    public void Set_RuneSkillFocusStatus(bool isOn)
    {
        // A blink that is still running would go on toggling the light after this call, so its
        // timers have to go first.
        CancelTimers();
        Light(isOn);
    }

    /// <summary>Blinks, starting dark, and then stays lit.</summary>
    public void SetFocusFlashing()
    {
        Set_RuneSkillFocusStatus(false);
        // The light turns on at 0.35 s, off at 0.7, on at 1.05 and off at 1.4. The closing call at
        // 1.75 s cancels the repetition and leaves the light on, whichever of the two timers fires
        // first at that moment.
        Every(_flashingCD, () => Light(!IsLit), firstAfter: _flashingCD);
        After(FlashSeconds, () => Set_RuneSkillFocusStatus(true));
    }

    /// <summary>
    /// Returns the object held in the save's own list, because Buy raises the level through it. A
    /// rune met for the first time gets an entry, saved straight away.
    /// </summary>
    private static Data_RuneOwned_Status EntryOf(Data_Rune_Config rune)
    {
        List<Data_RuneOwned_Status> entries = Player.userData_Rune.runeStatus;
        if (entries.Find(entry => entry.runeID == rune.runeID) is { } known)
            return known;
        entries.Add(new Data_RuneOwned_Status { runeID = rune.runeID });
        JsonManager.SAVE_PLAYERGAMEDATA();
        return entries[^1];
    }

    private void Light(bool isOn) => Object.Find("RuneFocusBG").Active = isOn;
}
