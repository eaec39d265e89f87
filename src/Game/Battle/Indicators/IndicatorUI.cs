using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Rendering;
using Tarnhold.Foundation.Components;
using Tarnhold.Foundation.Pools;

namespace Tarnhold.Game.Battle.Indicators;

/// <summary>A number that follows a unit across the screen for a moment.</summary>
public sealed class IndicatorUI : ExtendedMonoBehavior
{
    /// <summary>How many times a number may be lifted to stand clear of those already showing.</summary>
    private const int MostLifts = 4;

    /// <summary>How far the face rises in its life, in its own heights.</summary>
    private const float RiseInHeights = 1.5f;

    /// <summary>The share of its own size by which two numbers may touch without hiding each other.</summary>
    private const float Slack = 0.3f;

    public CallbackList OnStartAnimation = new();

    /// <summary>How far from the unit it may appear, in the world, along each axis.</summary>
    [Serialized] private Vector3 _appearOffsetRange;

    private Transform? _attachedTransform;
    private Vector3 _offset;

    public event Action<IndicatorUI>? OnReturnedToPool;

    [Serialized] public RectTransform RectTransform { get; private set; } = null!;

    [Serialized] public Label Text { get; private set; } = null!;

    [Serialized] public float LifeTime { get; private set; }

    public ObjectPoolOld<IndicatorUI>? Pool { get; set; }

    public void OnTakeFromPool()
    {
        if (!this.Exists())
            return;

        SceneObject.SetActive(true);
        OnStartAnimation.Invoke();
        InvokeAtTime(LifeTime, OnReturnToPool);
    }

    public void Initilaze(string text, Transform attachedTransform)
    {
        _attachedTransform = attachedTransform;
        Text.Text = text;
        _offset = Chance.Decoration.InsideBox(_appearOffsetRange);
        Place();
    }

    /// <summary>
    /// Lifts this number, a line at a time, until it covers none of <paramref name="others"/> where they now are, and
    /// rises over none of <paramref name="keepClear"/>: a flurry of blows on one crowd would otherwise pile its numbers
    /// into one unreadable blot, and a zombie at the party's heels would hide a hero's health.
    /// </summary>
    /// <param name="others">The numbers now showing.</param>
    /// <param name="keepClear">Areas of the screen, in pixels.</param>
    public void StandClearOf(List<IndicatorUI> others, IReadOnlyList<Rect> keepClear)
    {
        for (var lift = 0; lift < MostLifts && (CoversAny(others) || RisesOverAny(keepClear)); lift++)
        {
            _offset.Y += RectTransform.Size.Y * (1 - Slack);
            Place();
        }
    }

    public void OnReturnToPool()
    {
        SceneObject.SetActive(false);
        Pool?.Return(this);
        OnReturnedToPool?.Invoke(this);
    }

    protected override void WhenCreated() => SceneObject.SetActive(false);

    protected override void AfterFrame() => Place();

    private bool CoversAny(List<IndicatorUI> others)
    {
        foreach (var other in others)
        {
            if (other != this && other.SceneObject.ActiveSelf && Covers(other))
                return true;
        }

        return false;
    }

    private bool RisesOverAny(IReadOnlyList<Rect> areas)
    {
        if (areas.Count == 0)
            return false;

        // The face rises by a little more than its height before it fades.
        var face = RectTransform.WorldRect;
        var path = face with { Size = face.Size + new Vector2(0, face.Height * RiseInHeights) };
        foreach (var area in areas)
        {
            if (path.Overlaps(area))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the face of <paramref name="other"/>, where it has risen to, hides this one's first place.
    /// </summary>
    private bool Covers(IndicatorUI other)
    {
        var room = RectTransform.Size * (1 - Slack);
        var apart = other.Text.Transform.Position - RectTransform.Position;
        return MathF.Abs(apart.X) < room.X && MathF.Abs(apart.Y) < room.Y;
    }

    private void Place()
    {
        if (!_attachedTransform.Exists() || Camera.Main is not { } camera)
            return;

        // The offset is on the screen, in the same units as the label.
        RectTransform.Position = (camera.WorldToScreenPoint(_attachedTransform.Position) + _offset) with { Z = 0 };
        RectTransform.LocalScale = Vector3.One;
    }
}
