using Tarnhold.Economy.Presenters;

namespace Tarnhold.Game.Merge.Rows;

/// <summary>The button of a counted group. Each advert flies to it, and it opens when the last has landed.</summary>
public sealed class AdsTileUnlockButton : TileUnlockButton
{
    private AdsCounterEffect _counterEffect = null!;
    private int _leftTweens;

    public void Init(AdsCounterEffect counterEffect) => _counterEffect = counterEffect;

    public override void CheckUnlockedState()
    {
        if (_leftTweens == 0 && Handler is { IsUnlock: true })
            ReportUnlocked();
    }

    protected override void OnUnlocked()
    {
    }

    protected override void OnUpdated()
    {
        _leftTweens++;
        _counterEffect.PlayEffect(CurrenciesManager.ScreenCenter, Transform.Position, OnCounterLanded);
    }

    private void OnCounterLanded()
    {
        _leftTweens--;
        if (!IsActiveAndEnabled)
            return;

        UpdateView();
        CheckUnlockedState();
    }
}
