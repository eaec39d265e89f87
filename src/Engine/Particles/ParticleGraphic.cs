using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Engine.Particles;

/// <summary>
/// Shows the <see cref="ParticleSystem"/> beside it on a canvas, in its place among the other graphics. Lengths are
/// canvas units from the object's pivot.
/// </summary>
public sealed class ParticleGraphic() : Graphic(pointerTarget: false)
{
    /// <summary>Shown in place of the system's shape.</summary>
    [Serialized] public Sprite? Sprite { get; set; }

    public ParticleSystem Source { get; private set; } = null!;

    protected override void WhenCreated() => Source = SceneObject.RequireComponent<ParticleSystem>();
}
