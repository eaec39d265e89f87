using Tarnhold.Engine.Interface;
using Tarnhold.Presentation.Sound;
using Tarnhold.UI.Roots;

namespace Tarnhold.UI.Popups;

/// <summary>
/// A modal window. A <see cref="BaseScreen"/> makes it from a template; it destroys itself on closing.
/// </summary>
[OnCanvas]
public abstract class Popup : Component
{
    public StateEvents Callbacks = new();

    [Serialized] private RootProvider? _root;

    public BaseScreen? ParentScreen { get; set; }

    public bool IsClosed { get; private set; }

    public void Close() => Close(isInternalClose: false);

    /// <summary>An internal close does not count as the player's, so the popup graph does not move on.</summary>
    public void Close(bool isInternalClose)
    {
        if (IsClosed)
            return;

        IsClosed = true;
        CloseMute(isInternalClose);
        SoundPlayer.PlaySoundFx("Click");
    }

    public void CloseMute(bool isInternalClose)
    {
        ParentScreen ??= BaseScreen.Registered;
        if (ParentScreen.Exists())
            ParentScreen.ClosePopup(this);

        // The buttons stay in sight while the root hides, and a double click must not press one again.
        GetComponent<CanvasGroup>()?.BlocksPointer = false;
        if (_root is { IsActive: true })
            _root.Hide(() => FinishClosing(isInternalClose));
        else
            FinishClosing(isInternalClose);
    }

    /// <summary>Reports a named exit to the popup graph. The popup stays open until it is closed.</summary>
    public void CloseWithTransition(string transition)
    {
        if (!Callbacks.CloseCallbacks.Contains(transition))
            Log.Error(transition + " not found in the popup", this);
        Callbacks.InvokeCloseWithCallback(transition);
    }

    protected override void WhenCreated() => OnAwake();

    protected override void WhenStarted()
    {
        if (_root is null)
            Callbacks.OnOpen();
        else
            _root.TryShow(Callbacks.OnOpen);

        OnStart();
        if (_root is null)
            Log.Error("root provider equal null", this);
    }

    /// <summary>Before whoever opened the popup gets to set it up.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>After whoever opened the popup has set it up, as its root begins to show.</summary>
    protected virtual void OnStart()
    {
    }

    private void FinishClosing(bool isInternalClose)
    {
        // Destruction comes at the end of the frame; asking first means that no failing listener can prevent it.
        SceneObject.Destroy();
        Callbacks.OnClose();
        if (!isInternalClose)
            Callbacks.ClosedByDefault.Invoke();
    }

    /// <summary>The moments of a popup's life.</summary>
    public sealed class StateEvents
    {
        public CallbackList Opened = new();
        public CallbackList Closed = new();
        public CallbackList ClosedByDefault = new();

        /// <summary>The named exits that the popup may report.</summary>
        public string[] CloseCallbacks = [];

        public event Action<string>? ClosedByCondition;

        public void OnOpen() => Opened.Invoke();

        public void OnClose() => Closed.Invoke();

        public void InvokeCloseWithCallback(string exit) => ClosedByCondition?.Invoke(exit);
    }
}
