using Tarnhold.Engine.Input;
using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Popups;

/// <summary>The dimmer behind a popup. Its template wires its own fading, and its removal after closing.</summary>
[OnCanvas]
public sealed class PopupBackground : Component, IPointerDownHandler
{
    public CallbackEvents Callbacks = new();

    public Action? ClickCallback { get; set; }

    public CanvasGroup CanvasGroup => field ??= SceneObject.RequireComponent<CanvasGroup>();

    public void OnPointerDown(PointerEvent pointer) => ClickCallback?.Invoke();

    /// <summary>The moments of a dimmer's life.</summary>
    public sealed class CallbackEvents
    {
        public CallbackList OnOpen = new();
        public CallbackList OnClose = new();
    }
}
