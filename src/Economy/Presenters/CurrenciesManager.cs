using Tarnhold.Economy.Currencies;
using Tarnhold.Engine.Rendering;
using Tarnhold.Foundation.Singletons;
using Tarnhold.UI.Flights;

namespace Tarnhold.Economy.Presenters;

/// <summary>
/// Flies gains to their counters. A gain is the player's, and stored, the moment it is earned; its icon is only the
/// picture of it, and the counter shows it when the icon lands, or at once when no flight can run.
/// </summary>
public sealed class CurrenciesManager : MonoSingleton<CurrenciesManager>
{
    private readonly PendingFlights _flights = new();

    [Serialized] private UITweenPool _tweenPool = null!;

    /// <summary>Flights a second.</summary>
    [Serialized] private float _speed = 1;

    public static Vector3 ScreenCenter => (Screen.Size / 2).XY0;

    private List<CurrencyPresenterBase> Presenters =>
        field ??= SceneObject.GetComponentsInChildren<CurrencyPresenterBase>(includeInactive: true);

    private bool CanFly => IsActiveAndEnabled && _tweenPool.SceneObject.ActiveInHierarchy && !Application.IsQuitting;

    public CurrencyPresenterBase? GetCurrencyPresenter(CurrencyType type) =>
        Presenters.Find(presenter => presenter.ObservableCurrency.Type == type);

    public Currency GetCurrency(CurrencyType type) => GetCurrencyPresenter(type)?.ObservableCurrency
        ?? throw new InvalidOperationException($"{this} has no presenter for {type}.");

    /// <param name="type">What is gained.</param>
    /// <param name="amount">How much.</param>
    /// <param name="start">The screen point where it was earned.</param>
    public void AddCurrencyAnimated(CurrencyType type, int amount, Vector3 start)
    {
        var currency = GetCurrency(type);
        if ((CanFly ? MarkerOf(currency) : null) is not { } end)
        {
            currency.Add(amount);
            return;
        }

        var credited = currency.AddArriving(amount);
        Fly(currency, amount, start, end, () => currency.Land(credited));
    }

    public void AddCurrencyAnimatedWorld(CurrencyType type, int amount, Vector3 worldPosition) =>
        AddCurrencyAnimated(type, amount, Camera.Main?.WorldToScreenPoint(worldPosition).XY.XY0 ?? ScreenCenter);

    /// <summary>
    /// Takes the amount at once, and calls back when its icon has flown from the counter to the end. The icon carries
    /// no "+ N", which would read as a gain. What the amount pays for is granted with the payment, never in the
    /// callback, which is for the picture alone.
    /// </summary>
    public void SpendAnimated(CurrencyType type, int amount, Vector3 end, Action? endCallback = null)
    {
        var currency = GetCurrency(type);
        var start = CanFly ? MarkerOf(currency) : null;
        currency.Count -= amount;
        if (start is { } from)
            Fly(currency, shownAmount: 0, from, end, endCallback);
        else
            endCallback?.Invoke();
    }

    // A flight cut short still lands its gain on the counter.
    protected override void WhenEnabled() => Application.Quitting += _flights.EndAll;

    protected override void WhenDisabled()
    {
        Application.Quitting -= _flights.EndAll;
        _flights.EndAll();
    }

    /// <summary>Without one there is nowhere to fly, and the amount changes hands at once.</summary>
    private static Vector3? MarkerOf(Currency currency) =>
        UiTweenTarget.All.FirstOrDefault(marker => marker.TargetType == currency.TweenTarget)?.Pos;

    private void Fly(Currency currency, int shownAmount, Vector3 from, Vector3 to, Action? arrived)
    {
        var icon = _tweenPool.GetObject();
        _flights.Start(icon, from, to, new TweenSettings(currency.ShopIcon, _speed, shownAmount), () =>
        {
            _tweenPool.Return(icon);
            arrived?.Invoke();
        });
    }
}
