using System.Globalization;

namespace Tavik.Game.Stages;

/// <summary>One find on the results page. It holds the run's own record, so what it adds to the count is what the menu credits.</summary>
public sealed class GridItemRewardInfo_InStageOnUI : HudComponent
{
    private const float CountSeconds = 0.5f;
    private const float TipLift = 72;

    private static readonly Vector2 s_doubleMarkFrom = new(0, 70), s_doubleMarkTo = new(0, 15);

    private Data_ItemConfig_Temp _dataItemConfigTemp = new();
    private ItemCellParts _parts;
    private SceneObject _bonusMark = null!;
    private SceneObject _f_ItemCountAddRatioByAD = null!;

    public void ShowItemInfo(Data_ItemConfig_Temp item, bool isDoubled)
    {
        _dataItemConfigTemp = item;
        _parts.Show(item, isFramed: item.itemType != ItemType.Box);
        _parts.Count.Object.KillTweens();
        ShowCount(item.count);
        _bonusMark.Active = false;
        if (!isDoubled)
            AddBonus(Get_AddRatio(item));
        else if (item.itemType2 != ItemSubType.PlayerExp)
            Double();
    }

    public void Appear(float delay)
    {
        After(delay, Sounds.RewardCollect, unscaled: true);
        _parts.Frame.Object.Scaled(0).TweenScale(1, 0.3f).Eased(Ease.OutBack).Delayed(delay).Unscaled();
    }

    public void OnClickBagItemIcon()
    {
        Sounds.AudioButtonClick();
        Hud.OpenItemInfoPopup(Texts.Get(_dataItemConfigTemp.itemName), Texts.Get(_dataItemConfigTemp.itemDes),
            Object.ToWorld(new Vector2(0, TipLift)));
    }

    protected override void OnCreate()
    {
        _parts = new ItemCellParts(Object);
        _bonusMark = Object.Find("ItemFrame/ItemCountAddRatio");
        _f_ItemCountAddRatioByAD = Object.Find("ItemFrame/ItemCountAddRatioByAD");
        Object.Get<Button>().Clicked = OnClickBagItemIcon;
    }

    private static float Get_AddRatio(Data_ItemConfig_Temp item)
    {
        Data_AttributePlayer_Temp hero = Run.attributeCurrent;
        return item.itemID switch
        {
            DataConst.CONST_ITEM_Gold => MathF.Max(0, hero.coinMaster) + MathF.Max(0, hero.dropGoldRatio) + MathF.Max(0, hero.goldMiningBuff),
            DataConst.CONST_ITEM_PlayerExp => hero.dropExpRatio,
            _ => 0,
        };
    }

    /// <summary>
    /// A count with a bonus: the ceiling of the count and the percent that the label shows, reckoned in decimal, so that "+20%" of
    /// 100 pays 120. A bonus is written as a short decimal ratio, which a float holds only nearly: 1 + 0.2 in single precision is
    /// 1.2000000477, and its product with 100 rounds up to 121. A fraction of a piece still rounds up, and the count stops at its end.
    /// </summary>
    public static int WithBonus(int count, float ratio) =>
        Counts.Of((double)Math.Ceiling(count * (100 + decimal.Parse(PercentOf(ratio), NumberStyles.Float, CultureInfo.InvariantCulture)) / 100));

    // Six significant digits leave out the noise of the float sums that make a bonus; no bonus pays ten billion per cent or more.
    private static string PercentOf(float ratio) => MathF.Min(ratio * 100, 1e10f).ToText();

    private void AddBonus(float ratio)
    {
        if (!(ratio > 0))
            return;
        _bonusMark.Active = true;
        _bonusMark.Get<Text>("ItemCountAddRatioInfo").Value = $"+{PercentOf(ratio)}%";
        _bonusMark.Scaled(0).TweenScale(1, 0.5f).Unscaled();
        Show_ItemCountAdd_Animation(WithBonus(_dataItemConfigTemp.count, ratio), delay: 0.8f);
    }

    private void Double()
    {
        _f_ItemCountAddRatioByAD.Active = true;
        _f_ItemCountAddRatioByAD.LocalPosition = s_doubleMarkFrom;
        _f_ItemCountAddRatioByAD.TweenLocalPosition(s_doubleMarkTo, 1).Eased(Ease.OutBounce).Unscaled();
        Show_ItemCountAdd_Animation(Counts.Sum(_dataItemConfigTemp.count, _dataItemConfigTemp.count), delay: 1.25f).Then(Hide_ItemCountAddRatioByAD);
    }

    private void Hide_ItemCountAddRatioByAD() => _f_ItemCountAddRatioByAD.Active = false;

    /// <summary>The record changes at once; the label follows.</summary>
    private Tween Show_ItemCountAdd_Animation(int countNew, float delay)
    {
        int countOld = _dataItemConfigTemp.count;
        _dataItemConfigTemp.count = countNew;
        return _parts.Count.Object.TweenValue(countOld, countNew, CountSeconds, shown =>
        {
            ShowCount((int)MathF.Round(shown));
            _parts.Count.Color = Palette.Gold;
        }).Delayed(delay).Unscaled();
    }

    private void ShowCount(int count) => _parts.Count.Value = "x " + count.ToText();
}
