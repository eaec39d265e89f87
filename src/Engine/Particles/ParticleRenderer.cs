/*
 * Passes the particles of the system on the same object to a billboard sink, while this component
 * is enabled and so registered with Billboards. Each Draw reads the live particles, which first
 * brings them up to date, asks LookOf for each one's look, and carries it from the system's space
 * into the world as a mesh or a billboard.
 */
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Engine.Particles;

/// <summary>Shows the <see cref="ParticleSystem"/> beside it in the world, as billboards or meshes.</summary>
public sealed class ParticleRenderer : Component, IBillboardSource
{
    [Serialized] private Mesh? _mesh;

    /// <summary>Lays the billboards level, as for a shock wave.</summary>
    [Serialized] private bool _liesFlat;

    private ParticleSystem? _system;

    /// <summary>Its colour multiplies the particles'; it also paints their mesh, if they have one.</summary>
    [Serialized] public Material? Material { get; set; }

    int IBillboardSource.Layer => SceneObject.Layer;

    void IBillboardSource.Draw(IBillboardSink sink)
    {
        if (_system is not { IsPlaying: true } system)
            return;

        // Particles that are not local already hold world positions, so the object's matrix must
        // not move them again.
        var toWorld = system.IsLocal ? Transform.LocalToWorld : Matrix4x4.Identity;
        // The X axis alone scales a billboard: an object scaled (2, 1, 1) doubles its width and
        // height.
        var scale = toWorld.X.Length();
        foreach (ref readonly var particle in system.Particles)
        {
            var look = system.LookOf(particle);
            if (_mesh is not null)
            {
                var turn = Quaternion.AngleAxis(look.Rotation, particle.Axis);
                // A mesh is as deep as it is wide.
                var size = new Vector3(look.Size, look.Size.X);
                sink.Add(_mesh, Material, Matrix4x4.Placement(look.Position, turn, size) * toWorld, look.Color);
                continue;
            }

            sink.Add(look with
            {
                Position = Vector3.Transform(look.Position, toWorld),
                Along = Vector3.TransformNormal(look.Along, toWorld),
                Size = look.Size * scale,
                Color = look.Color * (Material?.Color ?? Color.White),
                IsAdditive = look.IsAdditive || Material is { Blend: Blend.Additive },
                LiesFlat = _liesFlat,
            });
        }
    }

    protected override void WhenCreated() => _system = SceneObject.RequireComponent<ParticleSystem>();

    protected override void WhenEnabled() => Billboards.Add(this);

    protected override void WhenDisabled() => Billboards.Remove(this);
}
