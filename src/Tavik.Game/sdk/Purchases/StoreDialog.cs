using Tavik.Services.Store;

namespace Tavik.Game.Sdk;

/// <summary>Asks whether to pay for goods, shows them with their price, and says that the money is make-believe.</summary>
public sealed class StoreDialog : Component
{
    public const string Name = "Canvas_Store";

    private readonly TaskCompletionSource<bool> _pays = new();

    public void OnClick_Pay() => Answer(pays: true);

    public void OnClick_Cancel() => Answer(pays: false);

    private void Answer(bool pays)
    {
        Object.Destroy();
        _pays.TrySetResult(pays);
    }

    /// <summary>The checkout of the local store. The order that the payment is for says what it buys; the product, only its price.</summary>
    public sealed class Presenter : ICheckout
    {
        public Task<bool> Ask(StoreProduct product, string payload) =>
            Scene.Spawn(StoreDialogLayout.Build(product, PendingOrders.Find(product.Id, payload))).Get<StoreDialog>()._pays.Task;
    }
}
