/*
 * Checks that LocalStore's ledger stays small over a thousand purchases and still reads back. Open
 * builds a store on the same folder each time, so a second call stands for a restart of the game.
 * Buyer is both the listener and the checkout: it agrees to each purchase and turns the store's
 * callbacks into tasks, which Open and Buy await.
 */
using Microsoft.Extensions.Time.Testing;
using Tavik.Services;
using Tavik.Services.Store;

namespace Tavik.Tests.Services.Store;

public sealed class LocalStoreTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly FakeTimeProvider _clock = new();

    public void Dispose() => _folder.Dispose();

    // Years of purchases: each payment is confirmed as it is delivered and leaves the ledger, so that it holds no more than a count
    // and the products that stay owned, and reads back whole, however many came before.
    [Fact]
    [Trait("Speed", "Slow")]
    public async Task AThousandPurchasesLeaveTheLedgerAsSmallAsOneAndItReadsBackWhole()
    {
        var (store, buyer) = await Open();
        StoreTransaction pass = await Buy(store, buyer, "pass");
        store.Confirm(pass);
        store.Confirm(await Buy(store, buyer, "gems"));
        // The size to compare with: one owned pass and one confirmed purchase of gems.
        long small = new FileInfo(LedgerPath).Length;
        for (int purchase = 0; purchase < 1000; purchase++)
            store.Confirm(await Buy(store, buyer, "gems"));

        // The purchases so far go from 2 to 1002, three digits more, which the margin of 4 bytes
        // allows for. A single purchase left behind would break it.
        Assert.InRange(new FileInfo(LedgerPath).Length, small, small + 4);
        (store, buyer) = await Open();
        // Products keep the order given to Initialize: gems at 0, the pass at 1.
        Assert.Equal((pass.Receipt, pass.Id), (store.Products[1].Receipt, store.Products[1].TransactionId));
        Assert.Null(store.Products[0].TransactionId);
        // The pass was 1, the first gems 2 and the loop 3 to 1002, so numbering goes on at 1003
        // after reopening.
        Assert.EndsWith("-1003", (await Buy(store, buyer, "gems")).Id, StringComparison.Ordinal);
    }

    private string LedgerPath => Path.Combine(_folder.Path, LocalStore.FileName);

    private async Task<(LocalStore Store, Buyer Buyer)> Open()
    {
        var buyer = new Buyer();
        var store = new LocalStore(_folder.Path, buyer, _clock, new ServiceConditions(_clock));
        store.Initialize(buyer, [new("gems", ProductType.Consumable, "Gems", 0.99m), new("pass", ProductType.NonConsumable, "Pass", 9.99m)]);
        // Purchases wait for the store to be ready. A failed start faults this task, so the test
        // ends with an error and does not hang.
        await buyer.Ready.Task;
        return (store, buyer);
    }

    private static async Task<StoreTransaction> Buy(LocalStore store, Buyer buyer, string product)
    {
        // Must be replaced before Purchase is called: the callbacks complete whichever source is
        // current, and an old one would hand back the previous transaction. Continuations run
        // asynchronously so that the test does not go on inside the store's callback.
        buyer.Paid = new TaskCompletionSource<StoreTransaction>(TaskCreationOptions.RunContinuationsAsynchronously);
        store.Purchase(product, "order");
        return await buyer.Paid.Task;
    }

    private sealed class Buyer : IStoreListener, ICheckout
    {
        public TaskCompletionSource Ready { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public TaskCompletionSource<StoreTransaction> Paid { get; set; } = new();

        public void OnInitialized() => Ready.TrySetResult();
        public void OnInitializeFailed(string error, string? message = null) => Ready.TrySetException(new InvalidOperationException(error));
        public void ProcessPurchase(StoreTransaction purchaseEvent) => Paid.TrySetResult(purchaseEvent);
        public void OnPurchaseFailed(PurchaseFailure failure) => Paid.TrySetException(new InvalidOperationException(failure.Reason.ToString()));
        public Task<bool> Ask(StoreProduct product, string payload) => Task.FromResult(true);
    }
}
