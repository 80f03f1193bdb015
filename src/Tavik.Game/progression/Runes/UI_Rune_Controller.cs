/*
 * Runs the runes page: Draw fills the slots, settles which upgrade comes next and shows its price
 * or what stands in its way. A press on the button checks that offer, has Buy pay and save it, and
 * only then starts the roulette towards the upgraded slot. The offer in _dataNextRuneUpgrade stays
 * on the paid row until the roulette's closing Draw replaces it, and _runeRandomIsBegin blocks a
 * second purchase in between. The number of upgrades made, runeTimes, is the position in the
 * upgrade table.
 */
namespace Tavik.Game.Progression;

/// <summary>The runes page. Upgrades follow one fixed sequence; each is paid and saved before its roulette starts.</summary>
public sealed partial class UI_Rune_Controller : MenuComponent
{
    /// <summary>In the upgrade table, in place of a rune that is left to chance.</summary>
    public const string AnyRune = "0";

    private List<Rune_Item_Controller> _slots = [];
    private SceneObject _button = null!;
    private Data_RuneUpgrade_Config? _dataNextRuneUpgrade;

    /// <summary>From the press until the page takes input again.</summary>
    public bool _runeRandomIsBegin { get; private set; }

    private static UserData_Rune Runes => Player.userData_Rune;

    public void Initialize_RuneSkillInfoPage(bool isBI)
    {
        // A redraw would give the result away, and the roulette ends with one.
        if (!_runeRandomIsBegin)
            Draw();
        // Activated even during a spin, when the contents are left as they are.
        Object.Active = true;
        if (isBI)
            Common_BI_Controller.BI_SystemInfo(ReportedSystem.Runes, ReportedAction.Shown);
    }

    public void OnClickRuneButton()
    {
        Hub.Guide.Show_Guide_Rune(2);
        Hub.CloseTipsInfoPopup();
        // Nothing can be bought during a spin, without an offer, or when no slot holds the offered
        // rune.
        if (_runeRandomIsBegin || _dataNextRuneUpgrade is not { } upgrade || SlotOf(upgrade) is not { } slot)
            return;
        if (!PriceOf(upgrade).HasGold)
        {
            FloatingMessage.At(_button).Set_Message("^Popup_Message_12", 42, FloatingMessage.Yellow, 80, 0.75f);
            Hub.Open_goldCollect_Controller(ShownBy.Player);
            return;
        }
        // The slot's status is the entry in the save, so Buy raises the level there directly.
        // Paying comes first, so that the roulette only shows a result that is already stored.
        Buy(upgrade, slot._dataRuneStatus);
        StartRoulette(slot);
    }

    public void OnClick_Close() => Hub.ShowMainPage();
    public void OnClick_ClosePopupRuneSkillTips() => Hub.CloseTipsInfoPopup();

    protected override void OnCreate()
    {
        _slots = Object.Find("RuneItemList").GetAllInChildren<Rune_Item_Controller>();
        _button = Object.Find("Button_RuneRandom");
    }

    /// <summary>
    /// The affordability check, the colour of the price and the payment all build their price here,
    /// so they cannot disagree.
    /// </summary>
    private static Price PriceOf(Data_RuneUpgrade_Config upgrade) => new("", 0, upgrade.costGold);

    private Rune_Item_Controller? SlotOf(Data_RuneUpgrade_Config upgrade) => _slots.FindLast(slot => slot._dataRuneConfig?.runeID == upgrade.runeID);

    private void Draw()
    {
        Object.Get<Text>("RuneTitle/Text_RuneTimes").Set(Runes.runeTimes > 0 ? DataConst.CONST_Local_Page_Rune_RuneTimes : "", Runes.runeTimes);
        // Pairs slots and runes by position and stops at the shorter list. It must run before
        // NextUpgrade, which reads the levels and rune IDs bound here.
        foreach (var (slot, rune) in _slots.Zip(Tables.data_Rune_Config_List))
            slot.Set_RuneInfo(rune);
        _dataNextRuneUpgrade = NextUpgrade();
        ShowOffer(_dataNextRuneUpgrade);
    }

    private Data_RuneUpgrade_Config? NextUpgrade()
    {
        List<Data_RuneUpgrade_Config> rows = Tables.data_RuneUpgrade_Config_List;
        // After 4 upgrades the row with times 5 is wanted; past the end of the table, or with no
        // such row, there is no offer.
        if (Runes.runeTimes >= rows.Count || rows.Find(row => row.times == Runes.runeTimes + 1) is not { } next)
            return null;
        // Written into the table, so that reopening the page does not draw again.
        if (next.runeID == AnyRune)
            next.runeID = DrawRune() ?? AnyRune;
        // If no rune can be raised any more, the row keeps AnyRune; no slot matches that, and the
        // page shows the maximum notice.
        return SlotOf(next) is null ? null : next;
    }

    private string? DrawRune()
    {
        // Runes at their maximum level are left out, and so are slots without a rune, since a
        // comparison with null is false. The rest have equal chances.
        List<Rune_Item_Controller> open = _slots.FindAll(slot => slot._dataRuneStatus.runeLevel < slot._dataRuneConfig?.runeLevelMax);
        return open.Count > 0 ? open[Dice.Range(0, open.Count)]._dataRuneStatus.runeID : null;
    }

    private void ShowOffer(Data_RuneUpgrade_Config? next)
    {
        SceneObject needLevel = Object.Find("RuneUpgradeNeedLevel");
        Object.Find("RuneUpgradeLevelMax").Active = next is null;
        // Without an offer the comparison with null is false, so this notice stays hidden. Of the
        // maximum notice, the level notice and the button, exactly one is active.
        needLevel.Active = Player.userData_Basic.playLevel < next?.needPlayerLevel;
        _button.Active = next is not null && !needLevel.Active;
        if (next is null)
            return;
        needLevel.Get<PlayerLevel_Controller>("PlayerLevelInfo").Set_LevelInfo(next.needPlayerLevel, 0);
        Text price = _button.Get<Text>("Gold/Text_Goldvalue");
        (price.Value, price.Color) = (next.costGold.ToText(), Palette.Cost(PriceOf(next).HasGold));
    }

    private void Buy(Data_RuneUpgrade_Config upgrade, Data_RuneOwned_Status rune)
    {
        PriceOf(upgrade).PayGold(DataConst.CONST_BI_System_Rune);
        // Level and count are raised together before the save, so the stored position in the table
        // matches the stored levels; the reports below then carry the new values.
        rune.runeLevel++;
        Runes.runeTimes++;
        JsonManager.SAVE_PLAYERGAMEDATA();
        Common_BI_Controller.BI_Rune_LevelUp(rune.runeID, rune.runeLevel);
        Common_BI_Controller.BI_Rune_LevelUpTimes(Runes.runeTimes);
        Hub.Refresh_Currency_All();
        GetDataAttributePlayer.PlayerAttributeSystemInstantiate(Local.heroIDSelected);
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }
}
