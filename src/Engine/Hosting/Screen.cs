namespace Tarnhold.Engine.Hosting;

/// <summary>Which way up a hand-held screen is.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>
/// The picture that the game fills, in pixels from its bottom-left corner. The host's bars lie outside.
/// </summary>
public static class Screen
{
    private static readonly RunLocal<(Vector2 Size, Rect SafeArea)> Current =
        new(() => (new Vector2(1080, 1920), new Rect(0, 0, 1080, 1920)));
    private static readonly RunLocal<Action?> ResizeListeners = new();
    private static readonly RunLocal<ScreenOrientation?> Held = new();

    /// <summary>Raised within <see cref="Resize"/>, when the size or the safe area has changed.</summary>
    public static event Action Resized
    {
        add => ResizeListeners.Value += value;
        remove => ResizeListeners.Value -= value;
    }

    public static Vector2 Size => Current.Value.Size;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>The part that no notch or system bar covers.</summary>
    public static Rect SafeArea => Current.Value.SafeArea;

    /// <summary>Set by the host. Null for a window on a desktop, which cannot be turned.</summary>
    public static ScreenOrientation? Orientation
    {
        get => Held.Value;
        set => Held.Value = value;
    }

    /// <summary>For the host.</summary>
    public static void Resize(int width, int height, Rect? safeArea = null)
    {
        var size = Vector2.Max(Vector2.One, new Vector2(width, height));
        var before = Current.Value;
        Current.Value = (size, safeArea ?? new Rect(Vector2.Zero, size));
        if (Current.Value != before)
            ResizeListeners.Value?.Invoke();
    }
}
