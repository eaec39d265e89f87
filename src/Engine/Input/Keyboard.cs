namespace Tarnhold.Engine.Input;

/// <summary>Takes what is typed while it is the <see cref="Keyboard.Focus"/>.</summary>
public interface IKeyboardHandler
{
    /// <summary>Also called when a held key repeats.</summary>
    void OnKey(string key);

    void OnText(string text);
}

/// <summary>
/// The keys, by the names on them: <c>A</c>, <c>Space</c>, <c>Return</c>, <c>Escape</c>, <c>Left Shift</c>. What the
/// host queues takes effect at the start of the next frame.
/// </summary>
public static class Keyboard
{
    private static readonly RunLocal<State> Current = new(() => new State());

    private enum KeyAction
    {
        Press,
        Release,
        Type,
    }

    public static IKeyboardHandler? Focus
    {
        get => Current.Value.Focus;
        set => Current.Value.Focus = value;
    }

    public static bool IsShiftHeld => IsHeld("Left Shift") || IsHeld("Right Shift");

    public static bool IsHeld(string key) => Current.Value.Held.Contains(key);

    public static bool WentDown(string key) => Current.Value.WentDown.Contains(key);

    public static bool WentUp(string key) => Current.Value.WentUp.Contains(key);

    /// <summary>For the host.</summary>
    public static void Press(string key) => Current.Value.Queue.Enqueue((KeyAction.Press, key));

    /// <summary>For the host.</summary>
    public static void Release(string key) => Current.Value.Queue.Enqueue((KeyAction.Release, key));

    /// <summary>For the host.</summary>
    public static void Type(string text) => Current.Value.Queue.Enqueue((KeyAction.Type, text));

    private sealed class State
    {
        public State()
        {
            Frame.Join(FramePhase.Pointer, Dispatch);

            // The release of a key that is held now goes to whichever window has the focus by then.
            Application.FocusChanged += focused =>
            {
                if (focused)
                    return;
                Queue.Clear();
                foreach (var key in Held)
                    Release(key);
            };
        }

        public Queue<(KeyAction Action, string Text)> Queue { get; } = new();

        public HashSet<string> Held { get; } = [];

        public HashSet<string> WentDown { get; } = [];

        public HashSet<string> WentUp { get; } = [];

        public IKeyboardHandler? Focus { get; set; }

        private void Dispatch()
        {
            WentDown.Clear();
            WentUp.Clear();
            while (Queue.TryDequeue(out var next))
            {
                switch (next.Action)
                {
                    case KeyAction.Press:
                        if (Held.Add(next.Text))
                            WentDown.Add(next.Text);
                        Focus?.OnKey(next.Text);
                        break;
                    case KeyAction.Release when Held.Remove(next.Text):
                        WentUp.Add(next.Text);
                        break;
                    case KeyAction.Type:
                        Focus?.OnText(next.Text);
                        break;
                }
            }
        }
    }
}
