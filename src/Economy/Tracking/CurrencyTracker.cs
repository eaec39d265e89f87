/*
 * Reports the full count of each listed currency under a prefixed key, once at the start and again
 * whenever that currency announces a change. Enabling attaches one handler per entry, and
 * disabling detaches them all. The tracker works out rises and falls itself by comparing each
 * count with its last record, so 80 followed by 50 is a fall of 30.
 */
using Tarnhold.Economy.Currencies;

namespace Tarnhold.Economy.Tracking;

/// <summary>Keeps the <see cref="VariableTracker"/> informed of the counts of some currencies.</summary>
public sealed class CurrencyTracker : Component
{
    private readonly List<(Currency Currency, CurrencyDifferentChange Handler)> _subscriptions = [];

    [Serialized] public string KeyPrefix { get; private set; } = "";

    [Serialized] public Entry[] Currencies { get; private set; } = [];

    protected override void WhenEnabled()
    {
        foreach (var entry in Currencies)
        {
            // Each pass makes a new delegate, so this very instance is kept; removing a look-alike
            // lambda would leave the handler attached.
            CurrencyDifferentChange handler = _ => Report(entry);
            entry.Currency.CountChanged += handler;
            _subscriptions.Add((entry.Currency, handler));
        }
    }

    protected override void WhenStarted() => Array.ForEach(Currencies, Report);

    protected override void WhenDisabled()
    {
        foreach (var (currency, handler) in _subscriptions)
            currency.CountChanged -= handler;
        _subscriptions.Clear();
    }

    private void Report(Entry entry) => VariableTracker.UpdateValue(KeyPrefix + entry.Name, entry.Currency.Count);

    /// <summary>A tracked currency, under its own name or another.</summary>
    public sealed class Entry
    {
        [Serialized] private bool _isUseCustomName;
        [Serialized] private string _name = "";

        [Serialized] public Currency Currency { get; private set; } = null!;

        public string Name => _isUseCustomName ? _name : Currency.Name;
    }
}
