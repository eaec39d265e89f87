using Tarnhold.Economy.Products;

namespace Tarnhold.Economy.Samples;

/// <summary>Shows how a step of an upgrade track carries data for whoever listens to the track.</summary>
public sealed class SampleDamageUpgrade : UpgradeReward
{
    [Serialized] public int Damage { get; private set; }
}
