using static Tavik.Game.Sdk.PurchaseManager;

namespace Tavik.Game.LiveOps;

/// <summary>
/// A component of a page that starts store purchases. It only shows their outcome, since an order must be credited without it too.
/// </summary>
public interface IBuyPage
{
    /// <summary>Whether the page still offers the order's product.</summary>
    bool Sells(PurchaseOrder order);

    /// <summary>Presents an order that is already credited and saved.</summary>
    void FinishShopping_ShowReward(PurchaseOrder order);
}
