using Tarnhold.Engine.Storage;

namespace Tarnhold.Engine.Hosting;

/// <summary>The game's standing with the system around it: paused, focused, quitting.</summary>
public static class Application
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>Raised after the components have heard of it.</summary>
    public static event Action<bool> PauseChanged
    {
        add => Current.Value.PauseChanged += value;
        remove => Current.Value.PauseChanged -= value;
    }

    /// <summary>Raised before the components hear of it, so that they find a drag already ended.</summary>
    public static event Action<bool> FocusChanged
    {
        add => Current.Value.FocusChanged += value;
        remove => Current.Value.FocusChanged -= value;
    }

    /// <summary>Raised before the components hear of it, while every scene is still whole.</summary>
    public static event Action Quitting
    {
        add => Current.Value.Quitting += value;
        remove => Current.Value.Quitting -= value;
    }

    public static bool IsPaused => Current.Value.IsPaused;

    public static bool HasFocus => Current.Value.HasFocus;

    public static bool IsQuitting => Current.Value.IsQuitting;

    /// <summary>
    /// Whether a load behind a cover is under way. A pause holds back play, never a load: the player who turns away
    /// while the game loads comes back to it loaded, and play stands still from the frame in which the load ended.
    /// </summary>
    public static bool IsLoading => Current.Value.Loads > 0;

    /// <summary>Whether <see cref="Quit"/> was called; the host then ends the run after this frame.</summary>
    public static bool QuitRequested => Current.Value.QuitRequested;

    /// <summary>The frames a second that the host paces itself to.</summary>
    public static int TargetFrameRate
    {
        get => Current.Value.TargetFrameRate;
        set => Current.Value.TargetFrameRate = value;
    }

    /// <summary>The version that the player sees, such as 1.2.3.</summary>
    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The number of this build, by which saves tell an update.</summary>
    public static int VersionCode => ProjectSettings.Current.VersionCode;

    /// <summary>The folder of the player's files.</summary>
    public static string DataFolder => Run.Current.Options.DataFolder;

    public static void Quit() => Current.Value.QuitRequested = true;

    /// <summary>Shows a page outside the game. A relative address names a file that ships beside the program.</summary>
    public static void OpenUrl(string address) =>
        Run.Current.FindService<IUrlOpener>()?.Open(new Uri(new Uri(AppContext.BaseDirectory), address));

    /// <summary>Tells the engine that a load behind a cover has begun, which a pause then does not hold back.</summary>
    public static void LoadBegan() => Current.Value.Loads++;

    /// <summary>
    /// Tells the engine that a load behind a cover has ended, and the host that it may hand back now what the load took
    /// and let go of.
    /// </summary>
    public static void LoadEnded()
    {
        var state = Current.Value;
        state.Loads = Math.Max(0, state.Loads - 1);
        Run.Current.FindService<ILoadWatcher>()?.LoadEnded();
    }

    /// <summary>For the host: pauses or resumes the game and tells it so.</summary>
    public static void SetPaused(bool paused)
    {
        var state = Current.Value;
        if (state.IsPaused == paused)
            return;

        state.IsPaused = paused;
        Notify(component => component.WhenPaused(paused));
        Raise(state.PauseChanged, handler => handler(paused));
        if (paused)
            Preferences.Flush();
    }

    /// <summary>For the host: tells the game that it gained or lost the focus.</summary>
    public static void SetFocus(bool focused)
    {
        var state = Current.Value;
        if (state.HasFocus == focused)
            return;

        state.HasFocus = focused;
        Raise(state.FocusChanged, handler => handler(focused));
        Notify(component => component.WhenFocusChanged(focused));
        if (!focused)
            Preferences.Flush();
    }

    internal static void NotifyQuitting()
    {
        Current.Value.IsQuitting = true;
        Raise(Current.Value.Quitting, handler => handler());
        Notify(component => component.WhenQuitting());
    }

    private static void Notify(Action<Component.Hooks> hook)
    {
        foreach (var component in SceneManager.FindAll<Component>())
        {
            if (component.Exists() && component.IsCreated)
                Log.Guard(() => hook(new Component.Hooks(component)), component);
        }
    }

    private static void Raise<T>(T? handlers, Action<T> call) where T : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(() => call(handler));
    }

    private sealed class State
    {
        public bool IsPaused;
        public bool HasFocus = true;
        public bool IsQuitting;
        public bool QuitRequested;
        public int TargetFrameRate = 60;
        public int Loads;
        public Action<bool>? PauseChanged;
        public Action<bool>? FocusChanged;
        public Action? Quitting;
    }
}
