using Tarnhold.Engine.Input;

namespace Tarnhold.Events.Triggers;

/// <summary>Fires on one of the <see cref="InputButtons"/>.</summary>
public sealed class ButtonMonoTrigger : MonoTrigger
{
    [Serialized] private string _buttonName = "Fire 1";
    [Serialized] private Mode _mode;

    /// <summary>When the trigger fires: at the release, at the press, or in every frame between.</summary>
    public enum Mode
    {
        Up,
        Down,
        Hold,
    }

    public bool IsButtonUp() => _mode == Mode.Up && InputButtons.WentUp(_buttonName);

    public bool IsButtonDown() => _mode == Mode.Down && InputButtons.WentDown(_buttonName);

    public bool IsButtonHeld() => _mode == Mode.Hold && InputButtons.IsHeld(_buttonName);

    protected override void EachFrame()
    {
        if (IsButtonUp() || IsButtonDown() || IsButtonHeld())
            FireAction();
    }
}
