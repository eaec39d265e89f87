using Tarnhold.Engine.Input;

namespace Tarnhold.Events.Actions;

/// <summary>Fires one action while a Shift key is held, and another otherwise.</summary>
public sealed class ShiftSplitterAction : ActionBase
{
    [Serialized] private ActionBase? _shiftAction;
    [Serialized] private ActionBase? _standardAction;

    public override void Fire() => (Keyboard.IsShiftHeld ? _shiftAction : _standardAction).FireIfPresent();
}
