using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Projectiles;
using Tarnhold.Game.Battle.Weapons;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Game.Battle.Units;

/// <summary>One kind of zombie: how it moves, hurts and looks.</summary>
public class ZombiePreset : ActorPreset
{
    /// <summary>The pause after each attack.</summary>
    public float DelayBetweenShoots;
    public float AttackRadius;

    /// <summary>Of a blow; what is thrown has its own.</summary>
    public int Damage;
    public float MovementSpeed;
    public float AngularSpeed;
    public AttackType AttackType;
    public AmmoConfig? AmmoConfig;

    /// <summary>Without it, the body keeps the mesh and the materials that it has.</summary>
    public bool UseCustomVisual;
    public ZombieMeshType MeshType;
    public Material? ColorMaterial;
    public Material? OutlineMaterial;
    public Material? HitMaterial;
    public Vector3 Scale = Vector3.One;

    /// <summary>The builds that a zombie comes in.</summary>
    public enum ZombieMeshType
    {
        Simple,
        Muscle,
        Fat,
    }
}

/// <summary>A zombie that leaves items behind.</summary>
public sealed class BossPreset : ZombiePreset
{
    public RewardProbabilitySetup[] RewardItems = [];
}
