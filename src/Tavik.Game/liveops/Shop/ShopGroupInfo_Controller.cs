namespace Tavik.Game.LiveOps;

/// <summary>One titled panel of the shop, with a cell for each of its goods.</summary>
public sealed class ShopGroupInfo_Controller : MenuComponent
{
    /// <summary>The parent of the cells; null for a group whose layout is unknown.</summary>
    public SceneObject? _ob_Group_Gird { get; set; }

    public Data_Shop_Config _dataShopConfig { get; set; } = new();

    public void Show_ShopGroupInfo(Data_Shop_Config _p_dataShopGroupConfig)
    {
        Data_Shop_Config group = _dataShopConfig = _p_dataShopGroupConfig;
        Object.Get<Text>("Title/Text").Value = group.shopGroupName;
        Set_TitleBG(group.shopGroupNameBGType);
        if (Object.TryFind(ShopLayout.GridName(group.shopGroupShowType)) is not { } layout)
        {
            Log.Error($"Shop group {group.shopGroupID} has no layout {group.shopGroupShowType}.");
            return;
        }
        layout.Active = true;
        _ob_Group_Gird = layout.Find("Group_Gird");
        group.dataShopItemConfigs.ForEach(goods => InitializeShopItem(group, goods));
    }

    public void Set_TitleBG(int _p_shopGroupNameBGType)
    {
        Image label = Object.Get<Image>("Title");
        (string colour, label.Color) = _p_shopGroupNameBGType switch
        {
            1 => ("blue", Color.White),
            2 => ("green", Color.White),
            3 => ("purple", Color.White.WithAlpha(0.6f)),
            4 => ("orange", Color.White),
            _ => ("orange", Color.Black.WithAlpha(0.5f)),
        };
        label.Show(DataConst.CONST_PATH_Icon_Shop + "shop_label_" + colour);
    }

    public void InitializeShopItem(Data_Shop_Config _p_dataShopConfig, Data_ShopItem_Temp _p_dataShopItemConfig)
    {
        // A table that is newer than the game may name a cell that it does not have.
        Template template = Resources.Find<Template>(ShopLayout.Folder + _p_dataShopItemConfig.prefab)
            ?? Resources.Get<Template>(ShopCellLayout.UnknownTemplate);
        if (template.Spawn(_ob_Group_Gird).TryGet<ShopCell>() is { } cell && cell.CanShow(_p_dataShopItemConfig.type))
            cell.Show_ShopItemInfo(_p_dataShopConfig, _p_dataShopItemConfig);
    }
}
