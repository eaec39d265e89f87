using Tarnhold.Persistence.Saving;

namespace Tarnhold.Persistence.SceneState;

/// <summary>Records the path that its object travels. Restoring a path puts the object at the end of it.</summary>
public sealed class PathSaver : Component, ISaveable
{
    [Serialized] private float _minDistance = 1;
    [Serialized] private List<TransformData> _savedStates = [];

    private TransformData _lastData;

    public void CaptureIntermediateState() => _savedStates.Add(_lastData = new TransformData(Transform));

    /// <summary>The list itself, which goes on growing.</summary>
    public object CaptureState() => _savedStates;

    public void RestoreState(object? state)
    {
        _savedStates = (List<TransformData>?)state ?? [];
        if (state is null)
            _lastData = default;
        else if (_savedStates is [.., var last])
            (_lastData = last).ApplyTo(Transform);
    }

    /// <inheritdoc cref="SaveableTransform.ClearSave"/>
    public void ClearSave()
    {
    }

    protected override void WhenStarted()
    {
        _savedStates = [];
        CaptureIntermediateState();
    }

    protected override void AfterFrame()
    {
        if (Vector3.Distance(Transform.LocalPosition, _lastData.LocalPosition) > _minDistance)
            CaptureIntermediateState();
    }
}
