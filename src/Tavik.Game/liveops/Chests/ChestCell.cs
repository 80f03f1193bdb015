/*
 * Holds the opening flow shared by the chest cells. OnClick_Buy settles the payment,
 * FinishShopping_SaveReward picks and grants the reward, and FinishShopping_ShowReward redraws and
 * presents it. The picked reward is kept in _dataItemConfigTemp between those two, so saving must
 * run before showing. Subclasses change the outcome through PickReward and SourceOf; the free
 * opening's video and countdown are drawn by DrawFreeOpening.
 */
namespace Tavik.Game.LiveOps;

/// <summary>A chest that opens for a key, else for a video once it is free, else for gems. Goods that name no known chest cost gems.</summary>
public abstract partial class ChestCell(int goodsType, ShopField<long> waivedUntil) : ShopCell
{
    private Data_ItemConfig_Temp _dataItemConfigTemp = new();

    // A gift bought on the same page can bring keys.
    protected override long SharedState => Get_KeyCount();

    private long WaivedUntil => waivedUntil(Player.userData_Shop);
    private Chest? Chest => Chest.Find(Goods.shopItemID);
    private string _key_ItemID => Chest?.KeyItemID ?? "";
    private bool IsFree => Chest?.Free?.Counter.IsFree == true;
    private SceneObject FreeButton => Object.Find("Button_Group/Button_Free");

    public override bool CanShow(int type) => type == goodsType;

    public override void OnClick_Buy()
    {
        PlayClick();
        // Settled before anything is paid, because paying with a key changes the count it is read
        // from. A key goes first: with 1 key the video is left alone even if the chest is free;
        // with none and no free opening, PayKey fails and gems are asked for.
        bool isCostAD = Get_KeyCount() <= 0 && IsFree;
        if (isCostAD ? !OpenVideo.Press() : !(PayKey() || PayGems()))
            return;
        FinishShopping_SaveReward(isCostAD);
        FinishShopping_ShowReward(isCostAD);
    }

    /// <param name="isCostAD">It is the free opening.</param>
    public void FinishShopping_SaveReward(bool isCostAD)
    {
        if (isCostAD)
        {
            OpenVideo.Offer.ReportSaved();
            Free.Counter.Take(Goods.costFreeCD);
        }
        // The counter is read and then raised: the first opening sees 0 and takes the first box,
        // and the counter moves on to 1. For the hero chest, openings 2 and 3 find null and give
        // the regular reward, as does any opening past the list. Goods without a known chest skip
        // the counting too.
        string? fixedBox = Chest?.FirstBoxes.ElementAtOrDefault(Chest.Lifetime(Player.userData_Shop)++);
        _dataItemConfigTemp = PickReward(fixedBox is null ? null : CommonFunction.Get_DataItemConfigTemp_From_ItemID(fixedBox, 1));
        Hub.Grant(SourceOf(_dataItemConfigTemp), [_dataItemConfigTemp], Object.Find("Reward"));
    }

    public void FinishShopping_ShowReward(bool isCostAD)
    {
        if (isCostAD)
            OpenVideo.Offer.ReportShown();
        Redraw(ShownBy.Reward);
        RewardToDo();
    }

    public void RewardToDo() => Hub.ShowGranted([_dataItemConfigTemp], Object.Find("Reward"), showsList: false);

    public int Get_KeyCount() => Chest?.Keys(Player.userData_Currency) ?? 0;

    protected virtual Data_ItemConfig_Temp PickReward(Data_ItemConfig_Temp? fixedBox) => fixedBox ?? Goods.Reward();

    protected virtual string SourceOf(Data_ItemConfig_Temp reward) => Goods.title;

    protected override void Draw(int fromPage)
    {
        ShopFrame.SetColorBG(Object, Goods.colorBG);
        ShowPicture();
        TextAt("Reward_Title").Value = Goods.title;
        TextAt("Reward_Title/Reward_Info1").Value = Goods.des;
        TextAt("Reward_Info2").Value = Goods.des2;
        // Comes before the buttons are set, since it can start the first wait or reset the day's
        // count, on which IsFree may depend.
        if (Chest?.Free is not null)
            DrawFreeOpening(fromPage);
        Set_ButtonStatus();
    }

    private void Set_ButtonStatus()
    {
        SceneObject byKey = Object.Find("Button_Group/Button_Key"), byGems = Object.Find("Button_Group/Button_Cost");
        // Exactly one of the three buttons shows: key if there is one, else free if due, else
        // gems. This is the same order in which OnClick_Buy charges.
        byKey.Active = Get_KeyCount() > 0;
        FreeButton.Active = !byKey.Active && IsFree;
        byGems.Active = !byKey.Active && !IsFree;
        byGems.Get<Text>("Price/Text_Cost").Value = Goods.costGems.ToText();
        // The keys held against the one needed, such as "3 / 1".
        byKey.Get<Text>("Price/Text_Cost").Value = Get_KeyCount().ToText() + " / 1";
        if (CommonFunction.FindItem(_key_ItemID) is { } key)
            byKey.Get<Image>("Price/Icon").Show(DataConst.CONST_PATH_Icon_Item + key.itemIcon);
    }

    private bool PayKey()
    {
        if (Get_KeyCount() <= 0)
            return false;
        Set_KeyCount(-1);
        // Reported after the key is taken, so the count passed is what remains.
        Common_BI_Controller.BI_Use_Item(Goods.title, _key_ItemID, 1, Get_KeyCount());
        return true;
    }

    /// <summary>
    /// Needs a known chest. PayKey makes sure of it, as the key count is 0 without one.
    /// </summary>
    private void Set_KeyCount(int _p_updateValue) => Counts.Add(ref Chest!.Keys(Player.userData_Currency), _p_updateValue);
}
