/*
 * Takes purchases against a ledger file and tells one listener how each ended. Initialize comes
 * first, as it sets the listener, the ledger and the products that the other calls rely on. A
 * purchase passes the checks in Charge, is saved by Book and only then reported; Confirm later
 * takes it off the open list. Work that an outage can stop runs through Attempt, which returns the
 * exception instead of throwing it.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tavik.Services.Store;

/// <summary>A store in which no real money moves. A payment is on disk before it is reported, and stays there until it is confirmed.</summary>
public sealed class LocalStore(string dataFolder, ICheckout checkout, TimeProvider clock, ServiceConditions conditions) : IStore
{
    public const string FileName = "store.json";

    private const string Currency = "USD";

    private readonly string _path = Path.Combine(dataFolder, FileName);
    private StoreLedger _ledger = StoreLedger.Empty;
    private IStoreListener? _listener;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    private IStoreListener Listener => _listener ?? throw new InvalidOperationException("The store has not been initialised.");

    public async void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        _listener = listener;
        if (await Attempt(() => _ledger = StoreLedger.Load(_path)) is { } error)
        {
            listener.OnInitializeFailed(nameof(PurchaseFailureReason.StoreUnavailable), error.Message);
            return;
        }

        // Offer looks up held payments, so the products can be built only once the ledger is
        // loaded.
        Products = [.. products.Select(Offer)];
        listener.OnInitialized();
        // The listener may call Confirm from inside ProcessPurchase: that puts a new array in a
        // new ledger, and this loop goes on over the old one.
        Array.ForEach(_ledger.Open, listener.ProcessPurchase);
    }

    public async void Purchase(string productId, string payload)
    {
        // Null means that Book has appended the payment to the end of Open, where it is then
        // picked up.
        if (await Charge(productId, payload) is { } failure)
            Listener.OnPurchaseFailed(failure);
        else
            Listener.ProcessPurchase(_ledger.Open[^1]);
    }

    public void Confirm(StoreTransaction transaction)
    {
        try
        {
            // Only Open is filtered, so a confirmed payment for an owned product stays in Held.
            if (!conditions.IsFailing)
                Commit(_ledger with { Open = [.. _ledger.Open.Where(open => open.Id != transaction.Id)] });
        }
        catch (Exception error) when (IsOutage(error))
        {
            // The payment stays open and is reported again at the next start.
        }
    }

    public async void Restore(Action<bool> onRestore)
    {
        bool restored = await Attempt() is null;
        // An unconfirmed payment for an owned product is in both lists; Union compares records by
        // value and so reports it once.
        if (restored)
            Array.ForEach([.. _ledger.Open.Union(_ledger.Held)], Listener.ProcessPurchase);
        onRestore(restored);
    }

    private async Task<PurchaseFailure?> Charge(string productId, string payload)
    {
        if (await Attempt() is { } outage)
            return Unavailable(productId, outage);
        if (Products.FirstOrDefault(offered => offered.Id == productId) is not { IsAvailable: true } product)
            return new PurchaseFailure(productId, PurchaseFailureReason.ProductUnavailable);
        // Consumables are not in Held, so they can be bought again, even while an earlier payment
        // is open.
        if (_ledger.Held.Any(held => held.ProductId == productId))
            return new PurchaseFailure(productId, PurchaseFailureReason.DuplicateTransaction, "AlreadyOwned");
        if (!await checkout.Ask(product, payload))
            return new PurchaseFailure(productId, PurchaseFailureReason.UserCancelled);
        return await Attempt(() => Book(product, payload)) is { } refusal ? Unavailable(productId, refusal) : null;
    }

    private void Book(StoreProduct product, string payload)
    {
        // The count keeps ids apart under a fixed clock, and the time does after the ledger was lost.
        int number = _ledger.PaymentCount + 1;
        // With a PaymentCount of 4 at 1700000000000 ms, the id is "1700000000000-5".
        string id = string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow().ToUnixTimeMilliseconds()}-{number}");
        var payment = new StoreTransaction(id, product.Id, payload, WriteReceipt(id, product.Id));
        Commit(new StoreLedger(number, [.. _ledger.Open, payment], product.Type == ProductType.Consumable ? _ledger.Held : [.. _ledger.Held, payment]));
    }

    private void Commit(StoreLedger ledger)
    {
        // Saving comes first: if it throws, memory keeps the old ledger and the payment is not
        // reported.
        ledger.Save(_path);
        _ledger = ledger;
    }

    /// <summary>Waits for the store's answer and does the work; gives what went wrong, if anything.</summary>
    private async Task<Exception?> Attempt(Action? work = null)
    {
        try
        {
            // A failing service throws here, before the work has changed anything.
            await conditions.Answer();
            work?.Invoke();
            return null;
        }
        catch (Exception error) when (IsOutage(error))
        {
            return error;
        }
    }

    private StoreProduct Offer(ProductDefinition product)
    {
        StoreTransaction? held = _ledger.Held.FirstOrDefault(held => held.ProductId == product.Id);
        // A price of 0 makes the product unavailable, which Charge refuses; a price of 1234.5
        // reads "$1,234.50".
        return new(
            product.Id,
            product.Type,
            IsAvailable: product.Price > 0,
            product.Title,
            Currency,
            product.Price,
            "$" + product.Price.ToString("N2", CultureInfo.InvariantCulture),
            held?.Receipt,
            held?.Id);
    }

    private static string WriteReceipt(string transactionId, string productId)
    {
        string json = JsonSerializer.Serialize(new { transactionId, productId });
        // The hash covers the exact text stored beside it, so serialising the json again with
        // other spacing or order would no longer match.
        string signature = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
        return JsonSerializer.Serialize(new { Store = "Local", Payload = JsonSerializer.Serialize(new { json, signature }) });
    }

    private static PurchaseFailure Unavailable(string productId, Exception error) =>
        new(productId, PurchaseFailureReason.StoreUnavailable, error.GetType().Name, error.Message);

    /// <summary>
    /// Exceptions of other types pass through Attempt and Confirm to the caller.
    /// </summary>
    private static bool IsOutage(Exception error) => error is ServiceException or IOException or UnauthorizedAccessException;
}
