namespace Tavik.Game.Menu;

/// <summary>The read-only cell of reward lists.</summary>
public sealed class GridItemRewardInfo : ItemCell
{
    private const float CountSize = 45;

    // A showcased box is larger than the frame, in whose corner the count stands.
    private static readonly Vector2 s_countPlace = new(0, 16), s_showcaseCountPlace = new(46, -16);

    private int _clickType;

    /// <summary>Shows a reward whose tap opens its tip.</summary>
    public void Show(Data_ItemConfig_Temp item, float scale = 1) =>
        ShowItemInfo(Object, item, CellPage.RewardList, CellClick.Tip, new Vector2(scale));

    /// <param name="fromPage">A <see cref="CellPage"/>.</param>
    /// <param name="clickType">A <see cref="CellClick"/>.</param>
    public void ShowItemInfo(SceneObject? cell, Data_ItemConfig_Temp item, int fromPage, int clickType, Vector2 scale)
    {
        _clickType = clickType;
        if (!Take(cell, item))
            return;
        bool isBox = item.itemType == ItemType.Box, isShowcase = isBox && clickType != CellClick.Tip;
        bool mayBeBare = isBox || item.itemType is ItemType.HeroShard or ItemType.Currency;
        var parts = new ItemCellParts(cell);
        parts.Show(item, !mayBeBare || item.showType == ItemShowType.Framed, isShowcase);
        parts.Count.Widget.Offset = isShowcase ? s_showcaseCountPlace : s_countPlace;
        parts.Frame.Object.LocalScale = scale;
        // The tap target follows the frame, so that small cells in a tight list do not overlap.
        cell.Widget!.SizeDelta = ItemCellLayout.Size * scale;
        Set_ItemCountActiveStatus(parts.Count, fromPage);
        parts.Count.Value = item.count == 0 ? "" : item.count.ToText();
        if (isBox)
            parts.Count.Object.Active = item.showType != ItemShowType.Bare;
    }

    public static void Set_ItemCountActiveStatus(Text count, int fromPage)
    {
        count.Object.Active = fromPage != CellPage.BoxPopup;
        if (fromPage is CellPage.RewardList or CellPage.SignIn or CellPage.Other)
            count.Size = CountSize;
    }

    public override void OnClickBagItemIcon()
    {
        if (IsAnItemFlying)
            return;
        if (_clickType == CellClick.OpenBox)
            OpenBox();
        else
            OpenTip(_dataItemConfigTemp, Object.Widget!.WorldRect.Center);
    }
}
