/*
 * Adds up the signed differences that the currency reports while this component is enabled, so
 * spending lowers the sum, and GenerateReward has to be called before the EndGame event sets it
 * back to 0.
 */
using Tarnhold.Economy.Products;
using Tarnhold.Events.Hub;

namespace Tarnhold.Economy.Currencies;

/// <summary>Sums a currency's changes during a level, for the reward that the level's end shows.</summary>
public sealed class InGameEarnedCurrency : Component
{
    private readonly EventDisposal _subscriptions = new();
    private int _count;

    [Serialized] public Currency ObservedCurrency { get; private set; } = null!;

    public CurrencyReward GenerateReward() => new(ObservedCurrency, _count);

    public void ResetEarned() => _count = 0;

    protected override void WhenEnabled()
    {
        ObservedCurrency.CountChanged += Tally;
        EventManager.Add(GameStatesEM.EndGame, ResetEarned).AddTo(_subscriptions);
    }

    protected override void WhenDisabled()
    {
        ObservedCurrency.CountChanged -= Tally;
        _subscriptions.Dispose();
    }

    /// <summary>
    /// A gain of 50 followed by a payment of 20 leaves 30.
    /// </summary>
    private void Tally(int different) => _count += different;
}
