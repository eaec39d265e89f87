using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Presenters;
using Tarnhold.Engine.Storage;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Economy.Purchases;

/// <summary>
/// Grants what was bought. Currency is credited at once, and its icon flies to the counter as the picture of it.
/// </summary>
public sealed class IAPProductPurchaser
{
    public bool TryProcessPurchase(StoreProduct product)
    {
        ProcessOtherPayouts(product);
        ProcessCurrencyPayouts(product);

        // The store is about to be told that it may forget the purchase.
        Preferences.Flush();
        return true;
    }

    public void ProcessOtherPayouts(StoreProduct product)
    {
        if (product.Definition.Payouts.Any(payout => payout is { Type: PayoutType.Other, Subtype: Payout.NoAds }))
            AdsManager.AdsDisabled = true;
    }

    public void ProcessCurrencyPayouts(StoreProduct product)
    {
        foreach (var payout in product.Definition.Payouts.Where(payout => payout.Type == PayoutType.Currency))
        {
            if (payout.Subtype == Payout.Gold)
                Send(CurrencyType.Gold, (int)payout.Quantity);
            else if (payout.Subtype == Payout.Skipits)
                Send(CurrencyType.Skipits, (int)payout.Quantity);
        }
    }

    /// <summary>
    /// For the start of a run: an older game credited a purchase only when its icon landed, and kept it on record as
    /// owed until then, so a save from it may still hold a debt.
    /// </summary>
    public void PayWhatIsOwed()
    {
        foreach (var currency in CurrencyConfig.Instance.UsedInGame)
        {
            var owed = SaveManager.Load(OwedKey(currency.Type), 0);
            if (owed <= 0)
                continue;

            SaveManager.DeleteKey(OwedKey(currency.Type));
            currency.Add(owed);
        }
    }

    private static string OwedKey(CurrencyType type) => $"Purchases.Owed.{type}";

    private static void Send(CurrencyType type, int amount)
    {
        if (CurrenciesManager.InstanceExists)
            CurrenciesManager.Instance.AddCurrencyAnimated(type, amount, CurrenciesManager.ScreenCenter);
        else
            CurrencyConfig.Instance.UsedInGame.First(currency => currency.Type == type).Add(amount);
    }
}
