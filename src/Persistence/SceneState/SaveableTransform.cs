using Tarnhold.Persistence.Saving;

namespace Tarnhold.Persistence.SceneState;

/// <summary>Has its <see cref="SaveableEntity"/> remember where the object stands.</summary>
public sealed class SaveableTransform : Component, ISaveable
{
    /// <summary>The pose that was last captured or restored.</summary>
    public TransformData LastData { get; private set; }

    public object CaptureState() => LastData = new TransformData(Transform);

    public void RestoreState(object? state) => SetState(LastData = (TransformData)state!);

    public void SetState(TransformData data) => data.ApplyTo(Transform);

    /// <summary>Does nothing: the state lies in the file of the <see cref="SaveNode"/>.</summary>
    public void ClearSave()
    {
    }
}
