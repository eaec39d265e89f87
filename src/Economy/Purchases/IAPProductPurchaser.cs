using Tarnhold.Economy.Adverts;
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Presenters;
using Tarnhold.Engine.Storage;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Economy.Purchases;

/// <summary>
/// Grants what was bought. Currency is credited only when its icon lands, so until then it is on record as owed. The
/// credit and the striking of the debt reach the disk together, and a debt that outlives its run is paid in the next.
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

    /// <summary>For the start of a run, before anything can be in flight.</summary>
    public void PayWhatIsOwed()
    {
        foreach (var currency in CurrencyConfig.Instance.UsedInGame)
        {
            var owed = SaveManager.Load(OwedKey(currency.Type), 0);
            if (owed <= 0)
                continue;

            ChangeDebt(currency.Type, -owed);
            currency.Add(owed);
        }
    }

    private static string OwedKey(CurrencyType type) => $"Purchases.Owed.{type}";

    private static void ChangeDebt(CurrencyType type, int change) =>
        SaveManager.Save(OwedKey(type), Math.Max(0, SaveManager.Load(OwedKey(type), 0)) + change);

    private static void Send(CurrencyType type, int amount)
    {
        ChangeDebt(type, amount);
        if (CurrenciesManager.InstanceExists)
        {
            CurrenciesManager.Instance.AddCurrencyAnimated(
                type, amount, CurrenciesManager.ScreenCenter, () => ChangeDebt(type, -amount));
        }
        else
        {
            // Between scenes there is no counter to fly to.
            CurrencyConfig.Instance.UsedInGame.First(currency => currency.Type == type).Add(amount);
            ChangeDebt(type, -amount);
        }
    }
}
