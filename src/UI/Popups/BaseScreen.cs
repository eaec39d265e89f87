using Tarnhold.Engine.Animation;

namespace Tarnhold.UI.Popups;

/// <summary>
/// Opens popups, each over a dimmer of its own. A press on the dimmer closes the popup unless <c>skipBlackButton</c>
/// is set; <c>needFast</c> rushes its opening animation.
/// </summary>
public class BaseScreen : Component
{
    private const float FastAnimationSpeed = 100;

    private static readonly RunLocal<BaseScreen?> Main = new();
    private static readonly RunLocal<PopupBackground?> LatestBackground = new();
    private static readonly RunLocal<Action<Popup>?> OpenedHandlers = new();

    private readonly List<(Popup Popup, PopupBackground Background)> _open = [];

    [Serialized] private RectTransform popupsParentToScale = null!;

    public static event Action<Popup> PopupOpened
    {
        add => OpenedHandlers.Value += value;
        remove => OpenedHandlers.Value -= value;
    }

    /// <summary>The screen that the game's popups open on.</summary>
    public static BaseScreen Instance => Registered ?? throw new InvalidOperationException("No screen is loaded.");

    public static BaseScreen? Registered => Main.Value.Exists() ? Main.Value : null;

    /// <summary>The dimmer that was made last.</summary>
    public static PopupBackground? CurrentBackground => LatestBackground.Value;

    /// <summary>The open popups, the topmost first.</summary>
    public IEnumerable<Popup> CurrentPopupsP => _open.Select(entry => entry.Popup).Reverse();

    public bool HasOpenPopup => _open.Count > 0;

    public T OpenPopup<T>(
        Action<T>? onOpened = null, Action? onCloseByDefault = null, bool skipBlackButton = false,
        bool needFast = false) where T : Popup =>
        InitAndShowPopup(PopupsConfig.Instance.GetPopup<T>(), onOpened, onCloseByDefault, skipBlackButton, needFast);

    public T OpenPopup<T>(
        string popupName, Action<T>? onOpened = null, Action? onCloseByDefault = null, bool skipBlackButton = false,
        bool needFast = false) where T : Popup
    {
        var template = PopupsConfig.Instance.GetPopup<T>(popupName)
            ?? throw new ArgumentException($"The popup {popupName} is no {typeof(T).Name}.");
        return InitAndShowPopup(template, onOpened, onCloseByDefault, skipBlackButton, needFast);
    }

    public T OpenPopup<T>(
        T template, Action<Popup>? onOpened = null, Action? onCloseByDefault = null, bool skipBlackButton = false,
        bool needFast = false) where T : Popup =>
        InitAndShowPopup<T>(template, onOpened, onCloseByDefault, skipBlackButton, needFast);

    /// <summary>Forgets the topmost popup and lets its dimmer go.</summary>
    public void ClosePopup() => TakeBackground(_open.Count - 1)?.Callbacks.OnClose.Invoke();

    /// <summary>Forgets that popup and lets its own dimmer go, even when another popup lies over it.</summary>
    public void ClosePopup(Popup popup) =>
        TakeBackground(_open.FindIndex(entry => entry.Popup == popup))?.Callbacks.OnClose.Invoke();

    /// <summary>Like <see cref="ClosePopup()"/>, but the dimmer goes without fading.</summary>
    public void FastClose() => TakeBackground(_open.Count - 1)?.SceneObject.Destroy();

    protected override void WhenCreated() => Main.Value = this;

    // One destroyed without closing, with its scene say, must not leave its dimmer over the screen.
    protected override void EachFrame()
    {
        for (var index = _open.Count - 1; index >= 0; index--)
        {
            if (!_open[index].Popup.Exists())
                TakeBackground(index)?.Callbacks.OnClose.Invoke();
        }
    }

    private T InitAndShowPopup<T>(
        T template, Action<T>? onOpened, Action? onCloseByDefault, bool buttonCloseNeed, bool needFast) where T : Popup
    {
        var background = PopupsConfig.Instance.PopupsBackground.Instantiate(popupsParentToScale);
        background.Callbacks.OnOpen.Invoke();
        LatestBackground.Value = background;

        var popup = template.Instantiate(popupsParentToScale);
        popup.GetComponent<Animator>()?.Speed = needFast ? FastAnimationSpeed : 1;
        popup.ParentScreen = this;
        if (onCloseByDefault is not null)
            popup.Callbacks.ClosedByDefault.AddListener(onCloseByDefault);
        if (!buttonCloseNeed)
            background.ClickCallback = popup.Close;

        // Listed before its opener sees it, so that one which closes at once takes its dimmer along.
        _open.Add((popup, background));
        onOpened?.Invoke(popup);
        OpenedHandlers.Value?.Invoke(popup);
        return popup;
    }

    private PopupBackground? TakeBackground(int index)
    {
        if (index < 0)
            return null;

        var background = _open[index].Background;
        _open.RemoveAt(index);
        return background.Exists() ? background : null;
    }
}
