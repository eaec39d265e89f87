using Tarnhold.Events.Hub;
using Tarnhold.UI.Popups;

namespace Tarnhold.UI.Graph;

/// <summary>
/// Opens a popup and waits for it. Its outputs are <c>OnClose</c> and, for each named exit, <c>ExitButtons 0</c>,
/// <c>ExitButtons 1</c> and so on.
/// </summary>
public class UIPopupNode<T> : State where T : Popup
{
    private const string OnClose = "OnClose";

    public T PopupTemplate = null!;
    public GameStatesEM EventOnShow;
    public List<PopupTransition> ExitButtons = [];

    [Serialized] private bool _sendEventOnShow;

    private Popup? _instance;

    protected override IEnumerable<string> Outputs => [OnClose, .. ExitButtons.Select((_, index) => ExitPort(index))];

    public override void Run()
    {
        _instance = BaseScreen.Instance.OpenPopup(PopupTemplate, onCloseByDefault: () => Complete(OnClose));
        _instance.Callbacks.ClosedByCondition += TransitionCallback;
        if (_sendEventOnShow)
            EventManager.Invoke(EventOnShow);
    }

    protected override void OnEnded() => _instance?.Callbacks.ClosedByCondition -= TransitionCallback;

    private static string ExitPort(int index) => $"{nameof(ExitButtons)} {index}";

    private void TransitionCallback(string name)
    {
        var index = ExitButtons.FindIndex(exit => exit.Target == name);
        Complete(index >= 0 ? ExitPort(index) : throw new ArgumentException(name));
    }
}

/// <inheritdoc/>
public sealed class UIPopupNode : UIPopupNode<Popup>;

/// <summary>Opens its popup only if that asks to be opened now.</summary>
public sealed class AutoOpenPopup : UIPopupNode<PopupWithCondition>
{
    private const string DontAutoOpened = "DontAutoOpened";

    protected override IEnumerable<string> Outputs => base.Outputs.Append(DontAutoOpened);

    public override void Run()
    {
        if (PopupTemplate.IsOpen)
            base.Run();
        else
            Complete(DontAutoOpened);
    }
}
