/*
 * Writes the three counters from the player's record and turns their taps into navigation: energy
 * goes to the hub's energy popup, gold and gems to their groups in the main shop. Gold and gems
 * are written only when ShowCurrencyInfo runs, so code that changes them must call it again.
 */
namespace Tavik.Game.Menu;

/// <summary>The energy, gold and gem counters. Each leads to where more can be had.</summary>
public sealed class CurrencyInfoShow_Controller : MenuComponent
{
    public void ShowCurrencyInfo()
    {
        Object.Get<CurrencyInfoShow_Energe_Controller>("Currency_Energe").Refresh_EnergyInfo();
        Object.Get<Text>("Currency_Gold/Text_Value").Value = Player.userData_Currency.goldOwnCount.ToText();
        Object.Get<Text>("Currency_Gem/Text_Value").Value = Player.userData_Currency.gemOwnCount.ToText();
        Object.Find("Currency_Gold/Plus").Active = Object.Find("Currency_Gem/Plus").Active = Player.userData_Basic.unlockShop;
    }

    public void OnClick_Currency_Energe() => Hub.Open_energyCollect_Controller(UI_Main_Controller.EnergyFromCounter);
    public void OnClick_Currency_Gold() => OpenShopAt(ShopEntry.Gold);
    public void OnClick_Currency_Gem() => OpenShopAt(ShopEntry.Gems);

    protected override void OnStart() => ShowCurrencyInfo();

    private void OpenShopAt(int shopGroupID)
    {
        // The counters stay clickable while their plus signs are hidden, so the lock is tested
        // here too.
        if (!Player.userData_Basic.unlockShop)
            return;
        Hub.ShowMainPage(false);
        Hub.OpenShopPage(ShopEntry.MainShop, shopGroupID, true);
    }
}
