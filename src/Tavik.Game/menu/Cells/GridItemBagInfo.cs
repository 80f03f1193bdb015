/*
 * Draws an item into a cell and routes a tap by the item's system type: to its tip or popup, into
 * or out of the fuse view, or to the opening of a box. Show leads to ShowItemInfo, which takes the
 * item, then draws the picture and the marks. Drawing switches off the new, can-use and focus
 * marks, so callers must set those afterwards.
 */
namespace Tavik.Game.Menu;

/// <summary>The interactive cell of the bag, the equipment and fuse slots, and the cost displays.</summary>
public sealed partial class GridItemBagInfo : ItemCell
{
    /// <summary>A cell of this name shows a cost, whose count stands beside it.</summary>
    public const string CostCellName = "EquipmentInfo_ItemInfoIcon1";

    private const string NewMark = "ItemFrame/ItemNew";
    private const string CanUseMark = "ItemFrame/ItemCanUsedBG";
    private const string CanLevelUpMark = "ItemFrame/ItemCanLevelup";
    private const string FocusMark = "ItemFocus";

    private bool _itemFocusStatus;

    public void Show(Data_ItemConfig_Temp item) => ShowItemInfo(Object, item);

    public void ShowItemInfo(SceneObject? cell, Data_ItemConfig_Temp item)
    {
        // When Take returns false, the picture and the marks are not redrawn, but a cell that is
        // not null still loses its new mark below.
        if (Take(cell, item))
        {
            ShowPicture(cell, item);
            ShowMarks(cell, item);
        }
        if (cell is null)
            return;
        cell.Find(NewMark).Active = false;
        cell.Get<Text>(NewMark + "/Text").Value = "新";
    }

    public override void OnClickBagItemIcon()
    {
        if (IsAnItemFlying)
            return;
        Hub.Guide.Show_Guide_Hero(2);
        // The pressed cell can be another than this one, and then its item counts; this object
        // stands in when the pointer gives no such cell.
        SceneObject pressed = Pointer.Pressed?.TryGet<GridItemBagInfo>()?.Object ?? Object;
        Data_ItemConfig_Temp item = pressed.Get<GridItemBagInfo>()._dataItemConfigTemp;
        switch (item.systemType)
        {
            case ItemSystemType.Plain or ItemSystemType.Bag:
                Explain(item, pressed);
                break;
            case ItemSystemType.FuseBag:
                ToggleFuse(item, pressed);
                break;
            case ItemSystemType.RewardBox:
                OpenBox();
                break;
        }
    }

    public void SetItemCanUseStatus(bool isOn) => Object.Find(CanUseMark).Active = isOn;
    public void SetItemIsNewStatus(bool isOn) => Object.Find(NewMark).Active = isOn;

    /// <summary>
    /// The number of level rows is the highest level: with 10 rows, level 9 can show the mark and
    /// level 10 cannot.
    /// </summary>
    public void SetItemCanLevelupStatus(bool isOn) =>
        Object.Find(CanLevelUpMark).Active = isOn && _dataItemConfigTemp.itemLevel < _dataItemConfigTemp.dataLevelEquipmentList.Count;

    /// <summary>
    /// The delayed call reads the field when it runs, so the latest request wins: a ring asked for
    /// in half a second and cancelled before then stays off.
    /// </summary>
    public void SetItemFocus(bool isOn, float delay)
    {
        _itemFocusStatus = isOn;
        After(delay, UpdateItemFocus);
    }

    /// <summary>
    /// Copies the item's fuse flags as they are now, so it must be called again when they change
    /// without a redraw.
    /// </summary>
    public void ShowFuseMarks()
    {
        Object.Find("ItemFrame/ItemCanFusedBG").Active = _dataItemConfigTemp.fuseStatus;
        Object.Find("ItemFuse_Lock").Active = _dataItemConfigTemp.fuseLockStatus;
        Object.Find("ItemFuse_Selected").Active = _dataItemConfigTemp.fuseSelectedStatus;
    }

    public void HideMyself() => Object.Active = false;

    private void UpdateItemFocus() => Object.Find(FocusMark).Active = _itemFocusStatus;

    private void ShowPicture(SceneObject cell, Data_ItemConfig_Temp item)
    {
        // The cost test goes by the name of this component's own object, not by that of the cell
        // passed in.
        bool isCost = Object.Name == CostCellName, isBox = item.itemType == ItemType.Box;
        var parts = new ItemCellParts(cell);
        parts.Show(item, isFramed: !isBox || item.showType != ItemShowType.Bare);
        parts.Count.Object.Active = !isCost && !isBox && !ItemType.IsEquipment(item.itemType);
        parts.Count.Value = "x " + item.count.ToText();
        // A hero card shown as a cost is the one case that cannot be tapped.
        cell.Get<Button>().Interactable = !(isCost && item.itemType == ItemType.HeroCard);
    }

    private void ShowMarks(SceneObject cell, Data_ItemConfig_Temp item)
    {
        bool isEquipment = ItemType.IsEquipment(item.itemType);
        cell.Find("ItemFrame/ItemLevel").Active = cell.Find("ItemFrame/ItemTypeBG").Active = isEquipment;
        // Drawing turns this mark on only for a worn piece outside the bag and fuse lists;
        // SetItemCanLevelupStatus can set it later by level.
        cell.Find(CanLevelUpMark).Active = isEquipment && item is { levelupStatus: true, equipStatus: true, systemType: ItemSystemType.Plain };
        ShowFuseMarks();
        cell.Find(CanUseMark).Active = cell.Find(FocusMark).Active = false;
        // A ring asked for before this cell was given another item would come on with the item.
        if (cell == Object)
            _itemFocusStatus = false;
        // The level and type marks were hidden above for other items, so their old contents do not
        // show.
        if (!isEquipment)
            return;
        cell.Get<Text>("ItemFrame/ItemLevel").Value = "Lv." + item.itemLevel.ToText();
        cell.Get<Image>("ItemFrame/ItemTypeBG/ItemType").Show(DataConst.CONST_PATH_Icon_ItemType + item.itemType.ToText());
    }

    /// <summary>
    /// Other items that can be shown open a tip, and equipment opens its popup; anything else only
    /// closes what is open.
    /// </summary>
    private void Explain(Data_ItemConfig_Temp item, SceneObject pressed)
    {
        if (ItemCellParts.CanShow(item) && !ItemType.IsEquipment(item.itemType))
        {
            // Returns at once, since the last call of this method would close the tip again.
            OpenTip(item, pressed.Widget!.WorldRect.Center);
            return;
        }
        if (ItemType.IsEquipment(item.itemType))
            Hub.OpenEquipmentInfoPopup(item, pressed);
        else
            Hub.CloseEquipmentInfoPopup();
        Hub.CloseTipsInfoPopup();
    }
}
