namespace Tavik.Game.Menu;

// The flights of the character page's flying cell. They only show a change; the records are written before take-off.
public sealed partial class GridItemBagInfo
{
    /// <summary>A cell of this name is one of the fuse view's slots.</summary>
    public const string FuseSlotName = "EquipmentInfo_Fuse";

    public void EquipmentMove_EquipAndUnequip(Vector2 target, float moveTime, EquipOperation equipOperatingType) =>
        Fly(target, moveTime, equipOperatingType == EquipOperation.Equip ? Hub.Refresh_CharacterPageBag_Changed : LandInBag);

    public void EquipmentMove_Fuse(GridItemBagInfo slot, float moveTime) => Fly(slot.Object.Position, moveTime, () =>
    {
        // The view may have been opened anew meanwhile.
        slot.Object.Active = Hub.FusePanel.dataItemConfigTemps.Contains(_dataItemConfigTemp);
        slot.Show(_dataItemConfigTemp);
        Hub.FusePanel.FuseButtonShow_Controller();
    });

    private void Fly(Vector2 target, float seconds, Action land) => Object.TweenPosition(target, seconds).Then(() =>
    {
        HideMyself();
        land();
    });

    private void LandInBag()
    {
        Hub.Refresh_CharacterPageBag_Unequip(false, _dataItemConfigTemp);
        Hub.Refresh_ItemStatus();
    }

    private void ToggleFuse(Data_ItemConfig_Temp item, SceneObject pressed)
    {
        SoundManager_Controller.instance.AudioChangeEquipment();
        if (item.fuseSelectedStatus || pressed.Name == FuseSlotName)
            Hub.FusePanel.Remove_FusePageEquipmentInfo(item);
        else if (!item.fuseLockStatus)
            Hub.FusePanel.Add_FusePageEquipmentInfo(pressed, item);
    }
}
