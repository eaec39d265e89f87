using Tarnhold.Economy.Currencies;

namespace Tarnhold.Economy.Adverts;

/// <summary>Shows on an advert button what pressing it costs: an advert, or a Skipit while there is one.</summary>
public sealed class AdsViewHandler : Component
{
    [Serialized] private SceneObject _rewardIcon = null!;
    [Serialized] private SceneObject _skipitsIcon = null!;

    // From the configuration rather than the counters, which a button may come before.
    private Currency Skipits =>
        field ??= CurrencyConfig.Instance.UsedInGame.First(currency => currency.Type == CurrencyType.Skipits);

    protected override void WhenCreated()
    {
        Skipits.CountChanged += Refresh;
        Refresh(0);
    }

    protected override void WhenDestroyed() => Skipits.CountChanged -= Refresh;

    private void Refresh(int different)
    {
        _rewardIcon.SetActive(Skipits.Count <= 0);
        _skipitsIcon.SetActive(Skipits.Count > 0);
    }
}
