namespace Tavik.Game.Progression;

public sealed partial class GroupFuse_Controller
{
    private Data_ItemConfig_Temp Get_FuseNewEquipmentInfoTemp()
    {
        Data_ItemConfig_Temp fused = CommonFunction.Get_DataItemConfigTemp_From_ItemID(dataItemConfigTemps[0].fusedItemID, 1, _p_isGetItemAssetsID: true);
        fused.itemLevel = dataItemConfigTemps.Max(chosen => chosen.itemLevel);
        fused.systemType = ItemSystemType.Bag;
        return fused;
    }

    /// <summary>The new piece takes the slot of the worn piece that was chosen last.</summary>
    private void FuseEquipmentOperation(Data_ItemConfig_Temp fused)
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        int[] wornIn = [.. dataItemConfigTemps.Select(chosen => EquipmentSlot.Of(chosen.itemAssetsID)).Where(slot => slot != EquipmentSlot.None)];
        fused.equipStatus = wornIn.Length > 0;
        Data_ItemOwn_Status entry = ReplaceChosenWith(fused);
        foreach (int slot in wornIn)
        {
            bool takesFused = slot == wornIn[^1];
            Hub.HeroPanel.SetEquipmentInfo(takesFused ? fused : new Data_ItemConfig_Temp(), slot, takesFused);
        }
        JsonManager.SAVE_PLAYERGAMEDATA();
        UI_Main_Controller.AddNewItem_To_PlayerGameDataLocal(entry);
        Report(dataItemConfigTemps[0].itemID, fused);
        Hub.RefreshData_After_FuseSuccess();
    }

    private Data_ItemOwn_Status ReplaceChosenWith(Data_ItemConfig_Temp fused)
    {
        foreach (Data_ItemConfig_Temp chosen in dataItemConfigTemps)
            Belongings.All.Remove(Belongings.Piece(chosen.itemAssetsID)!);
        Data_ItemOwn_Status entry = Belongings.EntryFor(fused);
        Belongings.All.Add(entry);
        return entry;
    }

    private static void Report(string oldItemID, Data_ItemConfig_Temp fused)
    {
        const string Reason = DataConst.CONST_BI_System_EquipFuse;
        Common_BI_Controller.BI_Use_Item(Reason, oldItemID, Pieces, Price.Held(oldItemID));
        Common_BI_Controller.BI_Get_Item(Reason, fused.itemID, 1, Math.Max(1, Price.Held(fused.itemID)));
        Common_BI_Controller.BI_Equip_Quality(fused.itemID, fused.itemType.ToText(), fused.itemQuality);
    }
}
