/*
 * Checks that a paid order is delivered exactly once, whatever interrupts it between the payment
 * and the delivery. Start launches the SDK and attaches the two listeners, Buy places an order,
 * and the host then pays or cancels it in the store's dialog. An order finished in the same
 * session is noted in _answers, one delivered by a later start in _late. Preferences and the
 * store's own file outlive Host.Kill, and it is from them that a restarted game picks up what was
 * left open.
 */
using System.Text.RegularExpressions;
using Tavik.Services.Marketing;
using Tavik.Services.Store;
using static Tavik.Game.Sdk.PurchaseManager;

namespace Tavik.Tests.Game.Sdk;

public sealed class PurchaseTests : SdkTest
{
    /// <summary>
    /// Holds the orders not yet finished; the key must be gone once each has been delivered,
    /// cancelled or dropped.
    /// </summary>
    private const string PendingKey = "StoreIAP_PurchasingItem";
    /// <summary>
    /// Holds the ids of accepted payments, joined by commas, by which a repeated payment is
    /// recognised.
    /// </summary>
    private const string TransactionsKey = "Store_Transactions";

    /// <summary>
    /// Both lists belong to the test and not to the game, so they go on collecting over restarts
    /// and show a second delivery as an extra entry.
    /// </summary>
    private readonly List<OrderState> _answers = [];
    private readonly List<PurchaseOrder> _late = [];

    [Fact]
    public void APaidOrderCompletesOnceAndACancelledOneLeavesNothing()
    {
        Start();
        Buy("tavik_pack_4");
        Host.CancelPurchase();
        Buy("tavik_pack_4");
        // The first order is still open in the store, so this one gets no dialog and no answer: a
        // single payment leaves the store idle, and _answers ends with Cancel and Complete only.
        Buy("tavik_pack_9");
        Host.PayPurchase();
        Assert.False(OutsideScreens.IsStoreAsking);
        Assert.False(Preferences.Has(PendingKey));
        Assert.True(QKMobilePlugin.Ads.RemovedPopAds);
        Host.StepSeconds(7);
        Assert.Equal(["Payment:UserCancel", "Payment:Success", "Payment:First:Sys_Shop"],
            Received(LocalDesignAnalytics.Source).Where(name => name.StartsWith("Payment", StringComparison.Ordinal)));
        Assert.Contains("purchase", Received(LocalEventTracker.Source));
        Assert.DoesNotContain("signature", File.ReadAllText(Host.Services.Journal.FilePath));

        StartAgain();
        Assert.Equal([OrderState.Cancel, OrderState.Complete], _answers);
        Assert.Empty(_late);
        Assert.Equal((1, 4.99f), (QKMobilePlugin.purchase.PurchaseCount, QKMobilePlugin.purchase.TotalPurchase));
    }

    /// <summary>
    /// While mayDeliver is false, a start must keep the paid orders and not lose them; here two
    /// pile up that way. The first StartAgain delivers both through OnSupplement, with their own
    /// gem counts, and the second must add nothing.
    /// </summary>
    [Fact]
    public void OrdersPaidAndKilledBeforeDeliveryAreEachDeliveredExactlyOnce()
    {
        Start();
        PayAndKill("tavik_pack_4", gems: 500);
        Start(mayDeliver: false);
        PayAndKill("tavik_pack_9", gems: 1200);
        Start(mayDeliver: false);
        Assert.Empty(_late);

        StartAgain();
        StartAgain();
        Assert.Empty(_answers);
        Assert.Equal([("tavik_pack_4", 500), ("tavik_pack_9", 1200)], _late.Select(order => (order.purchaseId, ((Data_ItemConfig_Temp)order.gives[0]).count)));
        Assert.All(_late, order => Assert.True(order.isSupplement));
        Assert.False(Preferences.Has(PendingKey));
    }

    [Fact]
    public void APaymentThatTheStoreReportsAgainIsRefused()
    {
        Start();
        // The store fails from the moment the order completes, so nothing the game asks of it
        // afterwards succeeds. Putting the order's text back below makes the delivered order look
        // as if it were still waiting.
        QKMobilePlugin.purchase.OnBuyComplete += _ => Host.Services.StoreConditions.IsFailing = true;
        string order = Buy("tavik_pack_4");
        Host.PayPurchase();
        Preferences.Set(PendingKey, order);

        StartAgain();
        Assert.Equal([OrderState.Complete], _answers);
        Assert.Empty(_late);
        Assert.False(Preferences.Has(PendingKey));
    }

    // An earlier build kept the id of every payment, 53,000 of them in a megabyte. The record keeps the newest and that of a product
    // that the player holds, whose payment the store reports on every restore for ever: forgotten, it would pay out the order that a
    // refused second purchase of the product left waiting. A payment still open is refused at the next start as before.
    [Fact]
    public void TheRecordOfPaymentsKeepsTheNewestAndTheHeldAndStillRefusesEveryRepeat()
    {
        string[] earlier = [.. Enumerable.Range(0, 53_000).Select(number => $"{1_700_000_000_000L + number}-{number}")];
        Preferences.Set(TransactionsKey, string.Join(',', earlier));
        // The 53,000 ids with their commas make 1,048,889 characters, just over the lower bound of
        // 1,048,576. The upper bound makes sure that the file is still of a size the game accepts.
        Assert.InRange(new FileInfo(Path.Combine(Host.DataFolder, GameLoop.PreferenceFileName)).Length, 1 << 20, Preferences.MostFileBytes);
        // Written before the start, so that the store opens with tavik_pack_9 already held under
        // the oldest id, the first that trimming by age alone would drop.
        File.WriteAllText(Path.Combine(Host.DataFolder, LocalStore.FileName), $$"""
            {"paymentCount":1,"open":[],"held":[{"id":"{{earlier[0]}}","productId":"tavik_pack_9","payload":"old","receipt":"{}"}]}
            """);
        Start();
        Buy("tavik_pack_9");
        // The refusal of tavik_pack_9 must arrive before the next handler is attached, or that
        // answer would already switch the store off.
        Host.Step(3);
        QKMobilePlugin.purchase.OnBuyComplete += _ => Host.Services.StoreConditions.IsFailing = true;
        Buy("tavik_pack_4");
        Host.PayPurchase();
        Host.Services.StoreConditions.IsFailing = false;

        string[] kept = Preferences.GetText(TransactionsKey).Split(',');
        Assert.Equal(StoreIAP.KeptTransactions, kept.Length);
        // The record keeps the held id, then the newest KeptTransactions - 2 of the earlier ones,
        // then the payment just made, which the comparison leaves out: 1 + (KeptTransactions - 2)
        // + 1 fills it exactly.
        Assert.Equal([earlier[0], .. earlier[^(StoreIAP.KeptTransactions - 2)..]], kept[..^1]);
        StartAgain();
        Host.Run(() => QKMobilePlugin.purchase.Restore(_ => { }));
        Host.Step(3);

        Assert.Equal([OrderState.Error, OrderState.Complete], _answers);
        Assert.Empty(_late);
        Assert.Equal(kept, Preferences.GetText(TransactionsKey).Split(','));
    }

    [Fact]
    public void AnOutageOrAnUnknownProductEndsTheOrderAndTheStoreRecovers()
    {
        Host.Services.StoreConditions.IsFailing = true;
        Start();
        Assert.Equal("$4.99", QKMobilePlugin.purchase.GetStorePurchaseString(5));
        Host.Services.StoreConditions.IsFailing = false;
        Host.StepUntil(() => QKMobilePlugin.purchase.purchaseApi.GetInitState() == PurchaseApiState.InitSuccess, seconds: 16);

        Buy("no_such_pack");
        Buy("tavik_pack_4");
        Host.Services.StoreConditions.IsFailing = true;
        Host.Step(3);
        (Host.Services.StoreConditions.IsFailing, Host.Services.StoreConditions.Delay) = (false, TimeSpan.FromSeconds(1));
        Buy("tavik_pack_4");
        Host.PayPurchase();
        Host.StepSeconds(1.2f);
        Assert.Equal([OrderState.Error, OrderState.Error, OrderState.Complete], _answers);
    }

    /// <summary>
    /// The stored text names the type of each gift. With that name swapped for another type, the
    /// order must be dropped, neither delivered nor left pending.
    /// </summary>
    [Fact]
    public void AStoredOrderCannotNameATypeOfItsOwn()
    {
        Start();
        PayAndKill("tavik_pack_4", gems: 500);
        Preferences.Set(PendingKey, Preferences.GetText(PendingKey).Replace(nameof(Data_ItemConfig_Temp), "System.IO.FileInfo"));
        Start();
        Assert.Empty(_late);
        Assert.False(Preferences.Has(PendingKey));
    }

    [Fact]
    public void TheStoreSellsEveryProductThatATableNames()
    {
        Start();
        string[] named =
        [
            .. from folder in (string[])["online", "tables"]
               from file in Directory.GetFiles(Path.Combine(GameContent.Folder, folder))
               from match in Regex.Matches(File.ReadAllText(file), @"tavik_pack_\w+")
               select match.Value,
        ];
        // Without this the next check would pass on an empty list, for instance if the tables
        // moved to another folder.
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(Host.Services.Store.Products.Select(product => product.Id)));
    }

    /// <summary>
    /// The expected texts are the double taken to a whole number, less 0.01: 4.99 gives 9.98, then
    /// 10, then 9.99, and 1,299.00 gives 2,598, then 2,597.99. The currency sign stays, and so does
    /// the grouping of thousands, where the price has it.
    /// </summary>
    [Theory]
    [InlineData("4.99", "9.99")]
    [InlineData("US$1,299.00", "US$2,597.99")]
    [InlineData("¥1234567", "¥2469133.99")]
    public void ThePriceBeforeDiscountIsAboutDouble(string price, string before)
    {
        Host.Services.StoreConditions.IsFailing = true;
        Start();
        PurchaseSetting.Instance.GetPurchaseItem(1)!.priceStr = price;
        Assert.Equal(before, QKMobilePlugin.purchase.GetStoreBeforeDiscountString(1));
    }

    /// <summary>
    /// Needs a game that is not running, so a Kill comes before each repeated call. The listeners
    /// are attached anew each time, since those of the killed game do not carry over.
    /// </summary>
    private void Start(bool mayDeliver = true)
    {
        Host.StartSdk();
        QKMobilePlugin.purchase.OnBuyComplete += order => _answers.Add(order.state);
        QKMobilePlugin.purchase.OnSupplement += _late.Add;
        QKMobilePlugin.purchase.SetSupplementCondition(() => mayDeliver);
        Host.Step(3);
    }

    private void StartAgain()
    {
        Host.Kill();
        Start();
    }

    /// <summary>Gives the pending orders as they are stored after the start.</summary>
    private string Buy(string product, int gems = 1)
    {
        var order = new PurchaseOrder { title = "Gems", purchaseId = product, price = 4.99f, purchaseSource = "Sys_Shop" };
        order.gives.Add(new Data_ItemConfig_Temp { itemID = "item80003", count = gems });
        Host.Run(() => QKMobilePlugin.purchase.Buy(order).Start());
        return Preferences.GetText(PendingKey);
    }

    private void PayAndKill(string product, int gems)
    {
        Buy(product, gems);

        // Without a component to run it on, the acceptance of the payment never starts.
        QKMobilePlugin.m_aliveComponent = null;
        Host.PayPurchase();
        // Proves that the store has recorded the payment before the game dies; otherwise the later
        // start would have nothing to deliver.
        Assert.Contains(product, File.ReadAllText(Path.Combine(Host.DataFolder, LocalStore.FileName)));
        Host.Kill();
    }
}
