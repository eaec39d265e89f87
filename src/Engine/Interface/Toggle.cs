using Tarnhold.Engine.Input;

namespace Tarnhold.Engine.Interface;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle() : Control(squash: 0.1f), IPointerClickHandler
{
    [Serialized] private bool _isOn;
    [Serialized] private SceneObject? _shownWhenOn;
    [Serialized] private SceneObject? _shownWhenOff;
    [Serialized] private ToggleGroup? _group;

    [Serialized] public CallbackList<bool> OnValueChanged { get; private set; } = new();

    /// <summary>A change invokes <see cref="OnValueChanged"/>, whoever makes it.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        _shownWhenOn?.SetActive(isOn);
        _shownWhenOff?.SetActive(!isOn);
        _group?.Follow(this);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !(_isOn && _group is { AllowSwitchOff: false }))
            IsOn = !_isOn;
    }

    protected override void WhenCreated() => SetWithoutNotify(_isOn);
}

/// <summary>Keeps at most one of the toggles that name it switched on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Lets a click switch off the toggle that is on.</summary>
    [Serialized] public bool AllowSwitchOff { get; set; }

    public Toggle? Active { get; private set; }

    internal void Follow(Toggle toggle)
    {
        var before = Active;
        if (toggle.IsOn)
            Active = toggle;
        else if (before == toggle)
            Active = null;

        if (before != Active && before.Exists())
            before.IsOn = false;
    }
}
