using Tarnhold.Engine.Physics;
using Tarnhold.Presentation.Movers;

namespace Tarnhold.Tests.Presentation.Movers;

public sealed class BoosterTests
{
    [Theory]
    [InlineData(true, 0, 7)]
    [InlineData(false, 0, 0)]
    [InlineData(true, -20, 0)]
    public void A_pad_throws_only_a_rider_and_only_at_a_target_in_reach(bool rides, int targetHeight, float speedAcross)
    {
        using var host = TestHost.Boot(("Pad", $$"""
            components:
              BoxCollider: { isTrigger: true }
              Booster: { target: "@Target" }
            children:
              Target: { position: [10, {{targetHeight}}, 0] }
            """), ("Ball", "components: { SphereCollider: {}, Rigidbody: { useGravity: false } }"));
        host.Spawn<Booster>("Pad");
        var ball = host.Spawn<Rigidbody>("Ball");
        if (rides)
            ball.SceneObject.AddComponent<Rider>();
        host.Step(5);
        Near.Equal(new Vector3(speedAcross, speedAcross, 0), ball.Velocity, 0.1f);
    }

    private sealed class Rider : Component, IBoosterRider;
}
