using Tarnhold.Economy.Presenters;
using Tarnhold.Engine.Rendering;
using Tarnhold.UI.Flights;

namespace Tarnhold.Game.Merge.MoneyBox;

/// <summary>Flies coins into the piggy bank, and out of it when it is full.</summary>
public sealed class MoneyReceivingEffect : Component
{
    [Serialized] private UITweenPool _tweenPool = null!;

    /// <summary>The coin that flies, for the flights that bring no icon of their own.</summary>
    [Serialized] private Sprite? _icon;
    [Serialized] private Transform _target = null!;
    [Serialized] private Transform _trashTr = null!;

    /// <summary>Flights a second.</summary>
    [Serialized] private float _speed = 1;

    /// <returns>Whether a coin set off, and so whether the callback is to come.</returns>
    public bool ReceiveMoney(Vector3 start, Action? callback, TweenSettings settings, bool fromWorld) =>
        PlayEffect(start, _target.Position, callback, settings, fromWorld);

    public void ThrowMoney() => PlayEffect(_target.Position, _trashTr.Position, null, default, fromWorld: false);

    /// <summary>While its object is inactive, this neither flies nor calls back.</summary>
    /// <returns>Whether a coin set off.</returns>
    public bool PlayEffect(Vector3 start, Vector3 end, Action? callback, TweenSettings settings, bool fromWorld)
    {
        if (!SceneObject.ActiveInHierarchy)
            return false;

        if (fromWorld)
            start = Camera.Main?.WorldToScreenPoint(start).XY.XY0 ?? CurrenciesManager.ScreenCenter;

        var icon = _tweenPool.GetObject();
        icon.Transform.SetParent(Transform.Root);
        icon.StartTween(start, end, settings with { Icon = settings.Icon ?? _icon, Speed = _speed }, () =>
        {
            callback?.Invoke();
            _tweenPool.Return(icon);
        });
        return true;
    }
}
