/*
 * Fits rectangles by setting their anchors to the safe area as a fraction of the canvas's pixels.
 * Each instance joins one shared list when it is created and fits itself at once; after that, the
 * first in the list compares the screen with its last seen state every frame. On a screen that
 * reports an orientation, a changed safe area refits every listed instance; otherwise only a
 * changed size is announced.
 */
using Tarnhold.Engine.Interface;

namespace Tarnhold.Foundation.Components;

/// <summary>
/// Keeps rectangles of a canvas inside the screen's safe area, and announces changes of the screen. The oldest
/// instance does the watching for all.
/// </summary>
[OnCanvas]
public sealed class CanvasHelper : Component
{
    private static readonly RunLocal<Watch> Shared = new(() => new Watch());

    public Canvas canvas = null!;

    /// <summary>The canvas's own rectangle.</summary>
    public RectTransform rectTransform = null!;

    /// <summary>Fitted on all four sides. Without it, nothing else is fitted either.</summary>
    public RectTransform? safeAreaTransform;

    /// <summary>Fitted on every side but the left.</summary>
    public RectTransform? safeAreaTransformNotDown;

    /// <summary>Fills the strip above the safe area.</summary>
    public RectTransform? upPanel;

    public static CallbackList onOrientationChange => Shared.Value.OrientationChanged;

    public static CallbackList onResolutionChange => Shared.Value.ResolutionChanged;

    /// <summary>As of the last announced change.</summary>
    public static bool isLandscape => Shared.Value.IsLandscape;

    public static Vector2 GetCanvasSize() => Shared.Value.Helpers[0].rectTransform.Size;

    /// <summary>
    /// Reads the first instance that has a safe-area rectangle. The fallback needs at least one
    /// instance, since it takes the first in the list.
    /// </summary>
    public static Vector2 GetSafeAreaSize() =>
        Shared.Value.Helpers.Find(helper => helper.safeAreaTransform.Exists())?.safeAreaTransform!.Size
            ?? GetCanvasSize();

    public void ApplySafeArea()
    {
        if (!safeAreaTransform.Exists())
            return;

        // A canvas 2000 pixels high with a safe area from 100 to 1900 gives 0.05 and 0.95, and the
        // upper panel then spans 0.95 to 1.
        var (min, max) = (Screen.SafeArea.Min / canvas.PixelRect.Size, Screen.SafeArea.Max / canvas.PixelRect.Size);
        Anchor(upPanel, new Vector2(0, max.Y), Vector2.One);
        // The left anchor is kept as it stands; the 0 serves only a null rectangle, which Anchor
        // skips.
        Anchor(safeAreaTransformNotDown, min with { X = safeAreaTransformNotDown?.AnchorMin.X ?? 0 }, max);
        Anchor(safeAreaTransform, min, max);
    }

    protected override void WhenCreated()
    {
        Shared.Value.Helpers.Add(this);
        ApplySafeArea();
    }

    protected override void EachFrame()
    {
        // A single watcher announces each change once. When it is destroyed, the next oldest moves
        // to the front and takes over.
        if (Shared.Value.Helpers[0] == this)
            Shared.Value.Look();
    }

    protected override void WhenDestroyed() => Shared.Value.Helpers.Remove(this);

    private static void Anchor(RectTransform? rect, Vector2 min, Vector2 max)
    {
        if (rect.Exists())
            (rect.AnchorMin, rect.AnchorMax) = (min, max);
    }

    private sealed class Watch
    {
        /// <summary>
        /// Starts from the present screen, so the first look announces only what has changed since.
        /// </summary>
        private ScreenOrientation? _lastOrientation = Screen.Orientation;
        private Vector2 _lastResolution = Screen.Size;
        private Rect _lastSafeArea = Screen.SafeArea;

        public List<CanvasHelper> Helpers { get; } = [];

        public CallbackList OrientationChanged { get; } = new();

        public CallbackList ResolutionChanged { get; } = new();

        public bool IsLandscape { get; private set; }

        public void Look()
        {
            if (Screen.Orientation is { } orientation)
                LookAtHandheld(orientation);
            else
                LookAtWindow();
        }

        private void LookAtWindow()
        {
            if (Screen.Size == _lastResolution)
                return;

            // Stored before the callbacks run, so listeners already read the new state.
            _lastResolution = Screen.Size;
            IsLandscape = Screen.Width > Screen.Height;
            ResolutionChanged.Invoke();
        }

        private void LookAtHandheld(ScreenOrientation orientation)
        {
            if (orientation != _lastOrientation)
            {
                (_lastOrientation, _lastResolution) = (orientation, Screen.Size);
                IsLandscape = orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
                // Listeners run before the refit below, so the rectangles still have their former
                // anchors here.
                OrientationChanged.Invoke();
            }

            if (Screen.SafeArea == _lastSafeArea)
                return;

            _lastSafeArea = Screen.SafeArea;
            foreach (var helper in Helpers)
                helper.ApplySafeArea();
        }
    }
}
