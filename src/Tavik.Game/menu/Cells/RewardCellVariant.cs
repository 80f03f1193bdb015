namespace Tavik.Game.Menu;

/// <summary>A reward cell of one screen. The variants differ in their count label and in how they frame a box.</summary>
public abstract class RewardCellVariant : ItemCell
{
    private int _clickType;

    /// <summary>How far below the cell's middle its tip points, in world units.</summary>
    protected virtual float TipDrop => 0;

    /// <param name="clickType">A <see cref="CellClick"/>.</param>
    public void ShowItemInfo(SceneObject? cell, Data_ItemConfig_Temp item, int clickType = CellClick.Tip)
    {
        _clickType = clickType;
        if (!Take(cell, item))
            return;
        var parts = new ItemCellParts(cell);
        parts.Show(item, item.itemType != ItemType.Box || FramesBox(item));
        parts.Count.Value = item.count == 0 ? "" : CountText(item);
        parts.Count.Size = CountSize(item);
    }

    public override void OnClickBagItemIcon()
    {
        if (IsAnItemFlying)
            return;
        if (_clickType == CellClick.Tip)
            OpenTip(_dataItemConfigTemp, Object.Widget!.WorldRect.Center - new Vector2(0, TipDrop));
        else if (_clickType == CellClick.OpenBox)
            OpenBox();
    }

    protected virtual bool FramesBox(Data_ItemConfig_Temp box) => false;
    protected virtual string CountText(Data_ItemConfig_Temp item) => item.itemType == ItemType.Box ? "" : "x " + item.count.ToText();
    protected abstract float CountSize(Data_ItemConfig_Temp item);
}
