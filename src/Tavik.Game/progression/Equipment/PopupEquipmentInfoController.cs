/*
 * Runs the popup for one selected piece. SetPopupEquipmentInfo stores the piece's record, its cell
 * and the cell's position, then redraws the whole popup from them; the button handlers later act
 * on that stored selection, so it must be set before they run. OnLevelup takes the payment here
 * and leaves raising and saving the level to the level-up popup, which then asks the Hub to open
 * this popup again. Putting on and taking off use the same selection and start their flights from
 * the stored position.
 */
namespace Tavik.Game.Progression;

/// <summary>Shows one piece, and is where it is put on, taken off, levelled up or sent to be scrapped.</summary>
public sealed partial class PopupEquipmentInfoController : MenuComponent
{
    private const string Middle = "Popup/Group_Middle/";
    private const string Bottom = "Popup/Group_Bottom/";
    private const string MaterialPanel = Bottom + "EquipmentLevelup_info1";
    private const string GoldPanel = Bottom + "EquipmentLevelup_info2";
    private const string LevelUpButton = Bottom + "Button_EquipmentLevelup";
    private const int HighestQuality = ItemQuality.Red;

    private static readonly Color colorGray = new(0.9f, 0.9f, 0.9f), colorGreen = new(0, 1, 0), colorBlue = new(0, 0.5f, 1);
    private static readonly Color colorPurple = new(0.78f, 0.27f, 0.9f), colorOrange = new(1, 0.7f, 0), colorRed = new(1, 0, 0);
    /// <summary>
    /// Indexed by quality minus one, so the order must follow the quality numbers and the array
    /// needs an entry for each one up to HighestQuality.
    /// </summary>
    private static readonly Color[] s_qualityColors = [colorGray, colorGreen, colorBlue, colorPurple, colorOrange, colorRed];

    /// <summary>The tapped cell's own record. It is kept after closing, for the choice of an accessory slot.</summary>
    public Data_ItemConfig_Temp selectedItemConfigTemp { get; private set; } = new();

    /// <summary>
    /// Null until a piece is first shown. It is kept so that a refresh and the level-up popup can
    /// pass the same cell back.
    /// </summary>
    private SceneObject? selectedItemOB;
    /// <summary>
    /// Read when the piece is shown, so a flight still starts there if the cell has since moved or
    /// been hidden.
    /// </summary>
    private Vector2 selectedItemPosion;

    /// <summary>
    /// Reads the field anew at each use, so it follows the selection when OnUnequip replaces the
    /// record with a copy.
    /// </summary>
    private Data_ItemConfig_Temp Piece => selectedItemConfigTemp;

    public void SetPopupEquipmentInfo(Data_ItemConfig_Temp? _p_itemConfigTemp, SceneObject? _p_selectedItemOB)
    {
        // With either argument missing, the popup and the former selection stay as they are.
        if (_p_itemConfigTemp is null || _p_selectedItemOB is null)
            return;
        (selectedItemConfigTemp, selectedItemOB, selectedItemPosion) = (_p_itemConfigTemp, _p_selectedItemOB, _p_selectedItemOB.Position);
        Object.Active = true;
        ShowIdentity();
        ShowAttributes();
        ShowSkill();
        ShowCost(PieceLevelCost.Of(Piece));
        Object.Find(Bottom + "Button_Equip").Active = !Piece.equipStatus;
        Object.Find(Bottom + "Button_Unequip").Active = Piece.equipStatus;
        NoteInterestForOffers();
    }

    /// <summary>
    /// Also reads the cell's position again and notes the piece for offers. Before the first
    /// showing the cell is null, so nothing happens.
    /// </summary>
    public void Refresh_PopupEquipmentInfo() => SetPopupEquipmentInfo(Piece, selectedItemOB);

    /// <summary>
    /// False both when there is no next level, where the cost is null, and when the cost cannot be
    /// met.
    /// </summary>
    public bool EquipmentLevelupStatusJudgement() => PieceLevelCost.Of(Piece) is { isCanLevelup: true };

    public static void SetQualityInfo(Text text, int quality)
    {
        bool isKnown = quality is >= ItemQuality.Grey and <= HighestQuality;
        // A quality outside the known range gets the text numbered one past HighestQuality, and
        // gray, so the colour array is never read out of bounds.
        text.Value = "^Popup_EquipmentInfo_Quality_" + (isKnown ? quality : HighestQuality + 1).ToText();
        text.Color = isKnown ? s_qualityColors[quality - 1] : colorGray;
    }

    public List<string> GetAttributeInfoFromLevelupData() =>
        [.. PieceAttributes.At(Piece, Piece.itemLevel).Select(line => CommonFunction.GetAttributeNameAndValue(line.Id, line.Value))];

    public void OnLevelup()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        ClosePopupTipsInfo();
        // A null cost means there is no further level, the same case in which ShowCost swaps the
        // cost panels for EquipmentLevelupMax.
        if (PieceLevelCost.Of(Piece) is not { } cost)
        {
            Refuse("^Popup_Message_7");
        }
        else if (!cost.isCanLevelup)
        {
            // The message covers a shortage of material or gold, but only missing gold also opens
            // the gold offer.
            Refuse("^Popup_Message_8");
            if (!cost.goldIsEnough)
                Hub.Open_goldCollect_Controller(ShownBy.Player);
        }
        else
        {
            // Paid before the level-up popup runs, because that popup raises the level and
            // triggers the save that has to hold both.
            cost.Pay();
            Hub.Refresh_Currency_All();
            Hub.Object.Get<Popup_EquipmentLevelup_AnimatorUI_Controller>(PieceResultLayout.LevelUpName).Update_EquipmentLevelup(Piece, selectedItemOB!);
        }
    }

    public void OnScrap()
    {
        ClosePopupTipsInfo();
        Hub.OpenEquipmentScrapPopup(Piece);
    }

    public void OnClose()
    {
        SoundManager_Controller.instance.AudioPageOpen();
        ClosePopupTipsInfo();
        Hub.CloseEquipmentInfoPopup();
    }

    public void OnClosePopupTips() => ClosePopupTipsInfo();

    public void ClosePopupTipsInfo() => Hub.CloseTipsInfoPopup();

    private void ShowIdentity()
    {
        Object.Get<Text>("Popup/Group_Top/Text_ItemName").Value = Piece.itemName;
        SetQualityInfo(Object.Get<Text>("Popup/Group_Top/Text_itemQuality"), Piece.itemQuality);
        Object.Get<Text>("Popup/Group_Top/Text_ItemLevel").Value = $"Lv.{Piece.itemLevel.ToText()} / {Piece.itemMaxLevel.ToText()}";
        Object.Get<Text>(Middle + "Text_ItemDes").Value = Piece.itemDes;
        Object.Get<Image>(Middle + "Glow").Color = Palette.Quality(Piece.itemQuality).WithAlpha(0.45f);
        Object.Get<GridItemBagInfo>(Middle + "Popup_EquipmentInfo_ItemIcon").Show(Piece);
    }

    private void ShowAttributes()
    {
        // The index starts at 0 and the text names at 1, so the first attribute goes to
        // TextAttribute1.
        foreach (var (index, line) in GetAttributeInfoFromLevelupData().Index())
            ShowLine("TextAttribute" + (index + 1).ToText(), line);
        ShowLine("TextAttributeDes", Texts.Get(Piece.attributeDes));
    }

    private void ShowLine(string name, string line)
    {
        // A blank line hides its text object, and a later piece with a value there makes it active
        // again.
        Text text = Object.Get<Text>(Middle + "EquipmentInfo_BG/" + name);
        (text.Value, text.Object.Active) = (line, !string.IsNullOrWhiteSpace(line));
    }

    private void ShowSkill()
    {
        var widget = Object.Get<SkillInfo_UI_Controller>(Middle + "EquipmentInfo_Skill/EquipmentSkill_UI");
        // A null row means no skill to show: the widget gives way to Text_NoSkill and is not
        // filled.
        Data_SkillPlayer_Config? row = RunSkills.Row(Piece.skill_ID1);
        widget.Object.Active = row is not null;
        Object.Find(Middle + "EquipmentInfo_Skill/Text_NoSkill").Active = row is null;
        if (row is not null)
            widget.SetSkillInfo(CommonFunction.GetPlayerSkill_From_DataSkillPlayerConfig(row));
    }

    private void ShowCost(PieceLevelCost? next)
    {
        Object.Find(MaterialPanel).Active = Object.Find(GoldPanel).Active = next is not null;
        Object.Find(Bottom + "EquipmentLevelupMax").Active = next is null;
        Object.Get<Image>(LevelUpButton).Show(Face.Possible(EquipmentLevelupStatusJudgement()));
        // At the highest level the panels are already hidden and there is no row to read.
        if (next is not { Row: var row } cost)
            return;
        ShowLevelupCostItemIcon(row.costItemID);
        // The cast keeps the division from dropping its fraction: 3 owned of 12 needed fills 0.25
        // of the bar. A surplus stops at 1.
        Object.Get<Image>(MaterialPanel + "/Slider/Fill").Fill = cost.itemIsEnough ? 1 : (float)cost.levelupCostItemOwnCount / row.costItemCount;
        Text materials = Object.Get<Text>(MaterialPanel + "/EquipmentLevelupExp_Text"), gold = Object.Get<Text>(GoldPanel + "/Goldvalue");
        (materials.Value, materials.Color) = ($"{cost.levelupCostItemOwnCount.ToText()} / {row.costItemCount.ToText()}", Palette.Cost(cost.itemIsEnough));
        (gold.Value, gold.Color) = (row.costGoldCount.ToText(), Palette.Cost(cost.goldIsEnough));
    }

    private void ShowLevelupCostItemIcon(string levelupCostItemID)
    {
        Data_ItemConfig_Temp material = CommonFunction.Get_DataItemConfigTemp_From_ItemID(levelupCostItemID, 0);
        material.systemType = ItemSystemType.Cost;
        // An empty itemID marks a material that was not found. It is logged, and the cell is left
        // as it was.
        if (material.itemID == "")
            Log.Error($"The level-up material '{levelupCostItemID}' is not in the item table.");
        else
            Object.Get<GridItemBagInfo>(MaterialPanel + "/" + GridItemBagInfo.CostCellName).Show(material);
    }

    private void NoteInterestForOffers()
    {
        // Added and saved each time a piece is shown or refreshed, so value3 is the level on
        // display at that moment.
        CommonFunction.ShopPopupList_Add(new Data_ShopPopupList_Temp
        {
            value1 = OfferTrigger.EquipmentLevelled,
            value2 = Piece.itemType2,
            value3 = Piece.itemLevel,
            value4 = Piece.itemID,
        });
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    private void Refuse(string message) => FloatingMessage.Show(message, Object.Find(LevelUpButton), FloatingMessage.Red, height: 90);
}
