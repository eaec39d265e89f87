/*
 * Sells a group for a price in currency: a press takes the price and reports the unlock, and each
 * change of the balance asks the button to refresh. A balance equal to the price is enough.
 */
using Tarnhold.Economy.Currencies;

namespace Tarnhold.Game.Merge.Rows;

/// <summary>Unlocks a group for gold.</summary>
public sealed class TileGroupCurrencyHandler : TileGroupHandler
{
    private readonly Currency _currency;

    public TileGroupCurrencyHandler(TileGroupPreset preset, GroupData groupData, Currency currency)
        : base(preset, groupData)
    {
        _currency = currency;
        currency.CountChanged += OnCountChanged;
    }

    public override bool CanUnlock => _currency.Count >= Preset.Value;

    public override void Unlock()
    {
        // The button stays on screen while it opens, and the IsUnlock check keeps a second press
        // from paying twice.
        if (IsUnlock || !CanUnlock)
            return;

        _currency.Count -= Preset.Value;
        OnUnlocked();
    }

    public override void Dispose()
    {
        _currency.CountChanged -= OnCountChanged;
        base.Dispose();
    }

    private void OnCountChanged(int different) => OnProgressUpdated();
}
