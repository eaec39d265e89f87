using Tarnhold.Engine.Interface;
using Tarnhold.UI.Popups;

namespace Tarnhold.Game.Flow.SimpleLoop;

/// <summary>The offer of a bonus level, for a game that has some.</summary>
public sealed class BonusLevelPopup : Popup
{
    private Action? _endClickAction;

    public void Initialize(Action? endAction) => _endClickAction = endAction;

    public void SetSpecialLevel()
    {
        Log.Info("This ADS Invoke");
        Close();
    }

    public void NoThanks()
    {
        _endClickAction?.Invoke();
        Close();
    }
}

/// <summary>The frame of a room of chests and keys, for a game that has one. Its buttons change nothing.</summary>
public sealed class ChestPopup : Popup
{
    [Serialized] public Label? KeyCountText { get; private set; }

    [Serialized] public Label? CoinsCountText { get; private set; }

    [Serialized] public Label? AddKeysCountText { get; private set; }

    [Serialized] public SceneObject? NextButton { get; private set; }

    [Serialized] public SceneObject? AdsButton { get; private set; }

    [Serialized] public double StartKeysCount { get; private set; }

    public void ADSAddKey() => Log.Info("Invoke ADS");

    public void UpdateCOunter()
    {
    }

    public void HandleChest()
    {
    }
}
