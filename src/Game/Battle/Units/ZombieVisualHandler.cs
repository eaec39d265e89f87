/*
 * Applies a preset's look to one zombie body, called from Zombie.Dress at the start of each life.
 * The setters overwrite what the last call left. SetScale works from the starting positions that
 * WhenCreated records, so repeated calls do not build up, and creation must come first.
 */
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Particles;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Game.Battle.Units;

/// <summary>Gives a zombie its build, colours and size.</summary>
public sealed class ZombieVisualHandler : Component
{
    [Serialized] private SkinnedMeshRenderer _renderer = null!;
    [Serialized] private CapsuleCollider _capsuleCollider = null!;
    [Serialized] private ParticleRenderer _hitEffectRenderer = null!;
    [Serialized] private Transform _visualRoot = null!;
    [Serialized] private MeshPreset[] _presets = [];
    [Serialized] private Transform _healthBarTr = null!;
    [Serialized] private Transform _stunEffectTr = null!;

    private Vector3 _startingHealthPos;
    private Vector3 _startingStunEffectPos;

    /// <summary>
    /// The first preset of that type wins; with none, the renderer's mesh becomes null.
    /// </summary>
    public void SetMesh(ZombiePreset.ZombieMeshType type) =>
        _renderer.Mesh = Array.Find(_presets, preset => preset.Type == type)?.Mesh;

    public void SetZombieMaterial(Material[] materials) => _renderer.Materials = materials;

    public void SetHitEffectMaterial(Material? material) => _hitEffectRenderer.Material = material;

    /// <summary>The bar and the stars keep their size, and move to stay over the head.</summary>
    public void SetScale(Vector3 scale)
    {
        _visualRoot.LocalScale = scale;
        _healthBarTr.LocalPosition = _startingHealthPos * scale.X;
        _stunEffectTr.LocalPosition = _startingStunEffectPos * scale.X;
        // A height of twice the scale, centred at the scale, keeps the capsule's foot at 0: an X
        // of 1.5 gives height 3 around y 1.5, from 0 to 3.
        _capsuleCollider.Height = 2 * scale.X;
        _capsuleCollider.Center = new Vector3(0, scale.X, 0);
    }

    protected override void WhenCreated()
    {
        _startingHealthPos = _healthBarTr.LocalPosition;
        _startingStunEffectPos = _stunEffectTr.LocalPosition;
    }

    /// <summary>The mesh of one build.</summary>
    public sealed class MeshPreset
    {
        public ZombiePreset.ZombieMeshType Type;
        public Mesh Mesh = null!;
    }
}
