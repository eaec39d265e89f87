namespace Tarnhold.UI.Roots;

/// <summary>Something that can be shown and hidden, and says when it has finished.</summary>
public interface IRootProvider
{
    bool IsActive { get; }

    void Show(Action? onComplete);

    void Hide(Action? onComplete);

    void HideInstantly();
}

/// <summary>
/// How one element of the interface appears and disappears. A new request cancels the one under way, whose completion
/// is then never called. Effects run on real time, so that an element can close while the game is stopped.
/// </summary>
public abstract class RootProvider : IRootProvider
{
    public abstract bool IsActive { get; }

    /// <summary>The object that is switched.</summary>
    public abstract SceneObject Root { get; }

    public void Show(Action? onComplete)
    {
        Cancel();
        ShowOverride(() => OnEnabled(onComplete));
    }

    public void Hide(Action? onComplete)
    {
        Cancel();
        HideOverride(() => HideInstantly(onComplete));
    }

    public void ShowInstantly()
    {
        Cancel();
        Root.SetActive(true);
        OnEnabled(null);
    }

    public void HideInstantly() => HideInstantly(null);

    public void HideInstantly(Action? onComplete)
    {
        Cancel();
        Root.SetActive(false);
        OnDisabled(onComplete);
    }

    /// <summary>Does nothing, and does not call back, when the root is shown already.</summary>
    public void TryShow(Action? onComplete = null)
    {
        if (!IsActive)
            Show(onComplete);
    }

    /// <summary>Does nothing, and does not call back, unless the root is shown.</summary>
    public void TryHide(Action? onComplete = null)
    {
        if (IsActive)
            Hide(onComplete);
    }

    /// <summary>Looks in <paramref name="parent"/> for the references that it lacks.</summary>
    public virtual void Reset(SceneObject parent)
    {
    }

    public virtual bool IsValid() => true;

    protected abstract void ShowOverride(Action onComplete);

    protected abstract void HideOverride(Action onComplete);

    protected virtual void OnEnabled(Action? onComplete) => onComplete?.Invoke();

    protected virtual void OnDisabled(Action? onComplete) => onComplete?.Invoke();

    /// <summary>Stops the effect that is under way, if any.</summary>
    protected virtual void Cancel()
    {
    }

    protected T Bound<T>(T? reference) where T : class =>
        reference ?? throw new InvalidOperationException($"This {GetType().Name} has no {typeof(T).Name}.");
}

/// <summary>The base of the roots that only make sense on a canvas.</summary>
public abstract class UIRootProvider : RootProvider;
