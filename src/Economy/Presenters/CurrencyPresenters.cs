/*
 * Subscribes each presenter to its currency from creation to destruction, so a disabled one still
 * hears changes. The counter shows ShownCount, which leaves out gains still in flight, so it
 * listens for landings too. The progress display divides Count by the starting amount, so it moves
 * as soon as a gain is credited.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.UI.Counters;
using Tarnhold.UI.Values;

namespace Tarnhold.Economy.Presenters;

/// <summary>Keeps a display in step with a currency.</summary>
public abstract class CurrencyPresenterBase : Component
{
    [Serialized] public Currency ObservableCurrency { get; private set; } = null!;

    protected override void WhenCreated() => ObservableCurrency.CountChanged += OnCurrencyCountChanged;

    protected override void WhenDestroyed() => ObservableCurrency.CountChanged -= OnCurrencyCountChanged;

    protected abstract void OnCurrencyCountChanged(int different);
}

/// <summary>Shows a currency as a number, which grows as the icons of gains land on it.</summary>
public sealed class CurrencyCounterPresenter : CurrencyPresenterBase
{
    [Serialized] private CounterViewBase _counter = null!;
    [Serialized] private CallbackList _onGained = new();

    private int _shown;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        ObservableCurrency.GainLanded += Show;
    }

    /// <summary>
    /// Stores the number in _shown as well, so that the next Show measures a gain from here and not
    /// from an older number.
    /// </summary>
    protected override void WhenEnabled() => _counter.UpdateValueInstantly(_shown = ObservableCurrency.ShownCount);

    protected override void WhenStarted() => _counter.UpdateValueInstantly(_shown = ObservableCurrency.ShownCount);

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        ObservableCurrency.GainLanded -= Show;
    }

    protected override void OnCurrencyCountChanged(int different) => Show();

    private void Show()
    {
        var (previous, shown) = (_shown, ObservableCurrency.ShownCount);
        _shown = shown;
        _counter.UpdateValue(shown);
        // With 10 shown, crediting 5 in flight raises Count to 15 but leaves 10 shown, so nothing
        // is invoked until Land makes it 15.
        if (shown > previous && IsActiveAndEnabled && !Application.IsQuitting)
            _onGained.Invoke();
    }
}

/// <summary>Shows what share of its starting amount is left of a currency.</summary>
public sealed class CurrencyProgressPresenter : CurrencyPresenterBase
{
    [Serialized] private FloatView _progressVisualizer = null!;

    public void Show() => _progressVisualizer.Enable();

    public void Hide() => _progressVisualizer.Disable();

    public void OnGameStarted()
    {
        Show();
        Refresh();
    }

    protected override void WhenStarted() => Refresh();

    protected override void OnCurrencyCountChanged(int different) => Refresh();

    /// <summary>
    /// The cast keeps the fraction, and the 1 prevents a division by 0. A count of 30 from 120
    /// gives 0.25; 150 gives 1.25, as nothing here caps it.
    /// </summary>
    private void Refresh() =>
        _progressVisualizer.SetValue((float)ObservableCurrency.Count / Math.Max(1, ObservableCurrency.StartCount));
}
