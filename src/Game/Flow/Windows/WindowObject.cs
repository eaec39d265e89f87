namespace Tarnhold.Game.Flow.Windows;

/// <summary>A window that stays in its scene and is shown and hidden there, unlike a popup.</summary>
public class WindowObject : Component
{
    public SceneObject body = null!;

    private Action? _closeAction;

    public virtual void Activete<T>(Action<T?> endActiveAction, Action? closeAction) where T : class
    {
        _closeAction = closeAction;
        body.SetActive(true);
        endActiveAction(this as T);
    }

    public void Deactivate()
    {
        _closeAction?.Invoke();
        body.SetActive(false);
    }
}

/// <summary>Opens a scene's windows by name.</summary>
public sealed class WindowController : Component
{
    private static readonly RunLocal<WindowController?> Latest = new();

    public List<WindowObject> windows = [];

    public static WindowController? Instance => Latest.Value;

    public void OpenWindow<T>(string name, Action<T?> openAction, Action? closeAction) where T : class =>
        windows.First(window => window.Name == name).Activete(openAction, closeAction);

    protected override void WhenCreated() => Latest.Value = this;
}
