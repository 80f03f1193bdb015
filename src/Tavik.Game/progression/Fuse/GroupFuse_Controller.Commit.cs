/*
 * Carries out a fuse on the pieces held in dataItemConfigTemps. FuseEquipmentOperation removes
 * each one and empties its slot, adds the new piece, saves, reports and refreshes the views. It
 * relies on OnClickFuseButton having checked the selection and prepared dataNewItemConfigTemp.
 */
namespace Tavik.Game.Progression;

public sealed partial class GroupFuse_Controller
{
    private Data_ItemConfig_Temp dataNewItemConfigTemp = new();

    /// <summary>The <see cref="EquipmentSlot"/> of the worn piece that was chosen last, which the new piece takes.</summary>
    private int newItemEquipIndex;

    public void FuseEquipmentOperation()
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        // Reset first, or the new piece could take a slot remembered from an earlier fuse.
        newItemEquipIndex = EquipmentSlot.None;
        foreach (Data_ItemConfig_Temp chosen in dataItemConfigTemps)
        {
            Belongings.All.Remove(Belongings.Piece(chosen.itemAssetsID)!);
            ClearEquipStatusInfoAndSaveEquipIndex(chosen.itemAssetsID);
        }
        AddNewPiece();
        JsonManager.SAVE_PLAYERGAMEDATA();
        // Reads the first chosen piece, so it must run before the selection is emptied.
        Report(dataItemConfigTemps[0].itemID, dataNewItemConfigTemp);
        Hub.RefreshData_After_FuseSuccess();
    }

    private Data_ItemConfig_Temp Get_FuseNewEquipmentInfoTemp()
    {
        Data_ItemConfig_Temp fused = CommonFunction.Get_DataItemConfigTemp_From_ItemID(dataItemConfigTemps[0].fusedItemID, 1, _p_isGetItemAssetsID: true);
        // The best level carries over: levels 3, 7 and 5 give 7.
        fused.itemLevel = dataItemConfigTemps.Max(chosen => chosen.itemLevel);
        fused.systemType = ItemSystemType.Bag;
        return fused;
    }

    private void ClearEquipStatusInfoAndSaveEquipIndex(string _p_itemAssetsID)
    {
        int slot = EquipmentSlot.Of(_p_itemAssetsID);
        if (slot == EquipmentSlot.None)
            return;
        Hub.HeroPanel.SetEquipmentInfo(new Data_ItemConfig_Temp(), slot, false);
        // If accessories in Left2 and then Right2 were chosen, both slots are emptied and the new
        // piece goes to Right2.
        newItemEquipIndex = slot;
    }

    private void AddNewPiece()
    {
        // Set before the entry is made, since the entry's own flag decides below whether a slot is
        // filled.
        dataNewItemConfigTemp.equipStatus = newItemEquipIndex != EquipmentSlot.None;
        Data_ItemOwn_Status entry = Belongings.EntryFor(dataNewItemConfigTemp);
        Belongings.All.Add(entry);
        UI_Main_Controller.AddNewItem_To_PlayerGameDataLocal(entry);
        if (entry.equipStatus)
            Hub.HeroPanel.SetEquipmentInfo(dataNewItemConfigTemp, newItemEquipIndex, true);
    }

    private static void Report(string oldItemID, Data_ItemConfig_Temp fused)
    {
        const string Reason = DataConst.CONST_BI_System_EquipFuse;
        Common_BI_Controller.BI_Use_Item(Reason, oldItemID, Pieces, Price.Held(oldItemID));
        // Runs after the exchange, so the held figures are the new ones; this one is reported as
        // at least 1.
        Common_BI_Controller.BI_Get_Item(Reason, fused.itemID, 1, Math.Max(1, Price.Held(fused.itemID)));
        Common_BI_Controller.BI_Equip_Quality(fused.itemID, fused.itemType.ToText(), fused.itemQuality);
    }
}
