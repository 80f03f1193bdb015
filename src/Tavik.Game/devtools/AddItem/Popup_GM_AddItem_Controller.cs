/*
 * Lets a developer pick an item row, preview it and grant it to the player. The first opening
 * fills the dropdown from the item table; each pick refreshes the preview, and adding passes the
 * row and a count to Grant. The dropdown index is the only link to the chosen row, so _offered and
 * the options must keep the same order.
 */
namespace Tavik.Game.DevTools;

/// <summary>The item picker, which grants any row of the item table that has a developer's name.</summary>
public sealed class Popup_GM_AddItem_Controller : DeveloperPopup
{
    private DropDown _dropdown = null!;
    private InputField _count = null!;
    private List<Data_Item_Config>? _offered;

    /// <summary>
    /// Null until the list is built, and also when the index lies outside it, which is why the
    /// click handlers return early.
    /// </summary>
    private Data_Item_Config? Selected => _offered?.ElementAtOrDefault(_dropdown.Value);

    public void Show_Page_AddItem()
    {
        Object.Active = true;
        if (_offered is null)
            Set_DropdownList();
    }

    public void OnClick_SelectDropdownItem()
    {
        if (Selected is not { } row)
            return;
        _count.Interactable = !ItemType.IsEquipment(row.itemType);
        _count.Object.Opacity = _count.Interactable ? 1 : 0.4f;
        SceneObject preview = Object.Find("Panel_AddItem/Preview");
        preview.Get<GridItemRewardInfo>("Cell").Show(CommonFunction.Get_DataItemConfigTemp_From_DataItemConfig(row, 1), AddItemLayout.CellScale);
        preview.Get<Text>("Text_Name").Value = row.itemName;
        preview.Get<Text>("Text_ID").Value = row.itemID;
    }

    public void OnClick_AddItem()
    {
        if (Selected is not { } row)
            return;
        // The bag type decides here, not whether the count box is enabled: a unique row gives 1
        // whatever was typed, and an empty box also counts as 1.
        if (row.showInBagType == BagType.Unique || _count.Value == "")
            Grant(row, 1);
        else
            _count.TakeInt(count => Grant(row, count));
    }

    public override void OnClick_Close()
    {
        base.OnClick_Close();
        // Grants made here can change the balances that the panel behind shows.
        Object.GetInParents<CommonGame_Controller>().ShowBalances();
    }

    protected override void OnCreate()
    {
        _dropdown = Object.Get<DropDown>("Panel_AddItem/Dropdown_ItemID");
        _count = Object.Get<InputField>("Panel_AddItem/InputField_ItemCount");
    }

    private void Set_DropdownList()
    {
        _offered = Tables.data_Item_Config_List.FindAll(row => row.itemName_GM != "");
        _dropdown.Options = _offered.ConvertAll(row => row.itemName_GM);
        // Fills the preview for the initial choice, before anything has been picked.
        OnClick_SelectDropdownItem();
    }

    private void Grant(Data_Item_Config row, int count)
    {
        bool isPiece = row.showInBagType == BagType.Unique;
        Data_ItemConfig_Temp item = CommonFunction.Get_DataItemConfigTemp_From_ItemID(row.itemID, count, isPiece);
        Log.Trace(isPiece ? "展开存放，资产ID: " + item.itemAssetsID : "叠加存放");
        Log.Trace($"添加, 物品ID: {row.itemID}, 物品数量: {count.ToText()}");
        PlayClick();
        Hub.Grant(DataConst.CONST_BI_System_GM, [item], Object);
        Hub.Refresh_Currency_All();
        if (row.itemType != ItemType.Box)
            Confirm("+" + count.ToText());
    }
}
