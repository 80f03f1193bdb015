/*
 * Manages the choice of pieces to fuse. Add_FusePageEquipmentInfo puts a copy in
 * dataItemConfigTemps at once, updates the bag's marks and sends a cell flying to a free slot, so
 * the list can be ahead of the slots. FuseButtonShow_Controller therefore checks both before it
 * offers the fuse. OnClickFuseButton builds the new piece and passes it to the result popup, while
 * the other part of the class commits it.
 */
namespace Tavik.Game.Progression;

/// <summary>The fuse view's three slots: three copies of a piece become one of the next quality.</summary>
public sealed partial class GroupFuse_Controller : MenuComponent
{
    public const int Pieces = 3;

    private const string Slots = "Page_Character_GroupFuse_Fuse/FuseItem_Group/";
    private const float FlightSeconds = 0.25f;

    /// <summary>
    /// Index 0 is FuseItem1. A slot counts as filled while its object is active.
    /// </summary>
    private GridItemBagInfo[] _slots = [];

    /// <summary>Copies of the chosen pieces, in the order chosen.</summary>
    public List<Data_ItemConfig_Temp> dataItemConfigTemps { get; private set; } = [];

    private SceneObject FuseButton => Object.Find("Button_Fuse");

    /// <summary>
    /// False for a piece whose fusedItemID names no item, which therefore cannot be fused further.
    /// </summary>
    public static bool HasBetterQuality(Data_ItemConfig_Temp piece) => CommonFunction.FindItem(piece.fusedItemID) is not null;

    public void InstantiateFusePage()
    {
        // A new list rather than a cleared one, so a list already handed to the popup keeps its
        // pieces.
        dataItemConfigTemps = [];
        foreach (GridItemBagInfo slot in _slots)
            slot.HideMyself();
        FuseButtonShow_Controller();
    }

    public void Add_FusePageEquipmentInfo(SceneObject _p_itemOB, Data_ItemConfig_Temp _p_itemConfigTemp)
    {
        if (dataItemConfigTemps.Count == Pieces)
            return;
        if (!HasBetterQuality(_p_itemConfigTemp))
        {
            FloatingMessage.Show("^Popup_Message_1", FuseButton, FloatingMessage.Yellow, height: 90);
            return;
        }
        Data_ItemConfig_Temp chosen = RebuildFuseItemInfo(_p_itemConfigTemp);
        dataItemConfigTemps.Add(chosen);
        // Marks the bag before the flight, so the third choice locks the remaining pieces while
        // its cell is still in the air.
        Hub.Refresh_FuseBagItemStatus(dataItemConfigTemps);
        FuseEquipmentObjectMove_Selected(chosen, _p_itemOB.Position);
    }

    public void Remove_FusePageEquipmentInfo(Data_ItemConfig_Temp _p_selectedItemConfigInfo)
    {
        string id = _p_selectedItemConfigInfo.itemAssetsID;
        // Compares asset IDs because the list holds copies, not the bag's own records.
        dataItemConfigTemps.RemoveAll(chosen => chosen.itemAssetsID == id);
        Array.Find(_slots, slot => slot.Object.Active && slot._dataItemConfigTemp.itemAssetsID == id)?.HideMyself();
        Hub.Refresh_FuseBagItemStatus(dataItemConfigTemps);
        FuseButtonShow_Controller();
    }

    /// <summary>Offers the fuse, and shows what it will give, once the third piece has landed.</summary>
    public void FuseButtonShow_Controller()
    {
        // With three chosen but only two landed, the count is 3 and one slot is inactive, so the
        // fuse is not offered yet.
        bool isReady = dataItemConfigTemps.Count == Pieces && _slots.All(slot => slot.Object.Active);
        var result = Object.Get<GridItemBagInfo>(Slots + "FuseItemNew/EquipmentInfo_Fuse");
        FuseButton.Active = result.Object.Active = isReady;
        Object.Find("Text_FuseInfo").Active = !isReady;
        if (isReady)
            result.Show(Get_FuseNewEquipmentInfoTemp());
    }

    public void OnClickFuseButton()
    {
        // Hidden first, so a second press cannot start the same fuse again.
        FuseButton.Active = false;
        if (dataItemConfigTemps.Count != Pieces || dataItemConfigTemps.DistinctBy(chosen => chosen.itemID).Count() > 1)
        {
            Log.Error("Only three copies of one piece can be fused.");
            return;
        }
        // Kept in the field so that the piece shown by the popup is the one FuseEquipmentOperation
        // adds.
        dataNewItemConfigTemp = Get_FuseNewEquipmentInfoTemp();
        Hub.Object.Get<Popup_EquipmentFuse_AnimatorUI_Controller>(PieceResultLayout.FuseName)
            .Set_FuseEquipmentInfo(dataItemConfigTemps, dataNewItemConfigTemp);
    }

    protected override void OnCreate() =>
        _slots = [.. Enumerable.Range(1, Pieces).Select(number => Object.Get<GridItemBagInfo>($"{Slots}FuseItem{number.ToText()}/EquipmentInfo_Fuse"))];

    private void FuseEquipmentObjectMove_Selected(Data_ItemConfig_Temp chosen, Vector2 from)
    {
        // Takes the first inactive slot in order; with none free, no cell is launched.
        if (Array.Find(_slots, each => !each.Object.Active) is { } slot)
            Hub.LaunchFlyingCell(chosen, from).EquipmentMove_Fuse(slot, FlightSeconds);
    }

    private static Data_ItemConfig_Temp RebuildFuseItemInfo(Data_ItemConfig_Temp piece)
    {
        Data_ItemConfig_Temp copy = piece.Copy();
        // The marks belong to the bag's view of the piece, so the copy starts without them.
        copy.fuseStatus = copy.fuseSelectedStatus = copy.fuseLockStatus = false;
        return copy;
    }
}
