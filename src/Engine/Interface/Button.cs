/*
 * Checks usability when the click arrives, so a button locked or disabled since the press invokes
 * nothing.
 */
using Tarnhold.Engine.Input;

namespace Tarnhold.Engine.Interface;

/// <summary>Invokes its list when it is clicked.</summary>
public sealed class Button() : Control(squash: 0.1f), IPointerClickHandler
{
    [Serialized] public CallbackList OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClick.Invoke();
    }
}
