using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Rendering;
using Tarnhold.Foundation.Components;
using Tarnhold.Foundation.Pools;

namespace Tarnhold.Game.Battle.Indicators;

/// <summary>A number that follows a unit across the screen for a moment.</summary>
public sealed class IndicatorUI : ExtendedMonoBehavior
{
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

    public void OnReturnToPool()
    {
        SceneObject.SetActive(false);
        Pool?.Return(this);
        OnReturnedToPool?.Invoke(this);
    }

    protected override void WhenCreated() => SceneObject.SetActive(false);

    protected override void AfterFrame() => Place();

    private void Place()
    {
        if (!_attachedTransform.Exists() || Camera.Main is not { } camera)
            return;

        // The offset is on the screen, in the same units as the label.
        RectTransform.Position = (camera.WorldToScreenPoint(_attachedTransform.Position) + _offset) with { Z = 0 };
        RectTransform.LocalScale = Vector3.One;
    }
}
