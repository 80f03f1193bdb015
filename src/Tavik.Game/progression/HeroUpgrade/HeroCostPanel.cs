namespace Tavik.Game.Progression;

/// <summary>The price of one step of a hero and the button that pays it. The step's result pop-up commits and saves.</summary>
public abstract class HeroCostPanel : MenuComponent
{
    public GridItemHeroInfo? _selectedHeroConfigTemp { get; protected set; }

    /// <summary>Null when the tables have no further step.</summary>
    protected abstract Price? Cost { get; }

    protected SceneObject PayButton => Object.Children.First(child => child.TryGet<Button>() is not null);
    protected virtual bool IsAffordable => Cost is { IsCovered: true };

    /// <summary>Shows the cost, or what the panel has for a hero at its maximum when there is none.</summary>
    protected void ShowCost(string separator = " / ")
    {
        SceneObject material = Object.Find(UpgradeInfoLayout.Material);
        PayButton.Active = material.Active = Cost is not null;
        Object.TryFind(UpgradeInfoLayout.Maximum)?.Active = Cost is null;
        if (Cost is not { } cost)
            return;
        PayButton.Get<Image>().Show(Face.Possible(IsAffordable));
        ShowMaterial(material, cost, separator);
        if (PayButton.TryFind("Gold/Image_Goldvalue")?.Get<Text>() is { } gold)
            (gold.Value, gold.Color) = (cost.Gold.ToText(), Palette.Cost(cost.HasGold));
    }

    protected void Refuse(string message, float height = 150) => FloatingMessage.Show(message, PayButton, height: height);

    private static void ShowMaterial(SceneObject material, Price cost, string separator)
    {
        Text count = material.Get<Text>("Text_Count");
        (count.Value, count.Color) = (cost.ItemsHeld.ToText() + separator + cost.ItemCount.ToText(), Palette.Cost(cost.HasItems));
        material.Get<Image>("Bar/Fill").Fill = cost.HasItems ? 1 : (float)cost.ItemsHeld / cost.ItemCount;
        ShowLevelupCostItemIcon(material, cost);
    }

    private static void ShowLevelupCostItemIcon(SceneObject material, Price cost)
    {
        if (CommonFunction.FindItem(cost.ItemID) is not { } row)
        {
            Log.Info($"The hero material '{cost.ItemID}' is not in the item table.");
            return;
        }
        material.Get<Text>("Text_Name").Value = row.itemName;
        GridItemBagInfo cell = material.Get<GridItemBagInfo>(GridItemBagInfo.CostCellName);
        cell.ShowItemInfo(cell.Object, CommonFunction.Get_DataItemConfigTemp_From_DataItemConfig(row, 0));
    }
}
