using System.Diagnostics.CodeAnalysis;

namespace Tavik.Game.Menu;

/// <summary>What all item cells share: the item shown, and a tap that explains it. A cell never changes the save.</summary>
public abstract class ItemCell : MenuComponent
{
    /// <summary>The cell that carries an item between the bag and a slot.</summary>
    public const string FlyingCellPath = "Page_Character/EquipmentInfo_Item_MoveInUI";

    /// <summary>The caller's own record, not a copy.</summary>
    public Data_ItemConfig_Temp _dataItemConfigTemp = new();

    protected bool IsAnItemFlying => Hub.IsShown(FlyingCellPath);

    public abstract void OnClickBagItemIcon();

    /// <summary>Keeps the item and takes over the cell's tap. False when there is nothing to draw.</summary>
    protected bool Take([NotNullWhen(true)] SceneObject? cell, Data_ItemConfig_Temp item)
    {
        if (cell is null)
            return false;
        _dataItemConfigTemp = item;
        cell.Get<Button>().Clicked = OnClickBagItemIcon;
        return ItemCellParts.CanShow(item);
    }

    protected void OpenTip(Data_ItemConfig_Temp item, Vector2 position) =>
        Hub.OpenItemInfoPopup(Texts.Get(item.itemName), Texts.Get(item.itemDes), position);

    protected void OpenBox() => Hub.Object.Get<Popup_RewardOpenBox_Controller>("Popup_RewardOpenBox").Open_RewardBox();
}
