/*
 * Supplies a physics crowd for tests: walkers that march on a hero at the origin and can be turned
 * into ragdolls. Boot registers the object descriptions and lays the road, Spawn then places
 * walkers on it, and Marcher moves them each frame. Fell switches a walker from marching to
 * falling by freeing the kinematic limbs that LimbsOf collects.
 */
using Tarnhold.Engine.Physics;

namespace Tarnhold.Harness;

/// <summary>Walks its object toward the origin by its transform, as the game's movers do.</summary>
public sealed class Marcher : Component
{
    /// <summary>
    /// In units per second, as each step is scaled by the frame's time.
    /// </summary>
    public const float Speed = 2;

    protected override void EachFrame()
    {
        // The negated position points at the origin: from (3, 0, 4) the direction is (-0.6, 0,
        // -0.8). Those 5 units, less the 1.2 at which it halts, take 1.9 seconds.
        var direction = (-Transform.Position.Flat).Normalized;
        // Stops short of the hero, which also keeps a direction taken at the origin itself, where
        // there is none, from being used.
        if (Transform.Position.Length() < 1.2f)
            return;

        Transform.Position += direction * Speed * Time.Delta;
        Transform.Forward = direction;
    }
}

/// <summary>A road, a hero at the origin, and walkers made by the recipe in docs/physics.md.</summary>
public static class Dummies
{
    /// <summary>
    /// The walker's description below spells out the same 0.4 as text, so the two must be changed
    /// together.
    /// </summary>
    public const float Radius = 0.4f;

    /// <summary>
    /// A description that extends another restates only what differs: a leg has mass 6, while its
    /// knee keeps the limb's 4. Each limb's joint connects to its parent object, knee to hip and
    /// hip to pelvis, so the pelvis is the root and has no joint. The walker's capsule is 2 high
    /// and centred at 1, which puts its feet at the object's own position.
    /// </summary>
    public static readonly (string, string)[] Files =
    [
        ("Dummies/Field", """
            children:
              Road: { layer: Ground, components: { BoxCollider: { center: [0, -2, 0], size: [200, 4, 200] } } }
              Hero:
                layer: Hero
                components: { Rigidbody: { isKinematic: true }, CapsuleCollider: { center: [0, 1, 0] } }
            """),
        ("Dummies/Limb", """
            abstract: true
            components:
              Rigidbody: { isKinematic: true, interpolate: true, mass: 4, drag: 0.1, angularDrag: 2 }
              CapsuleCollider: { center: [0, -0.2, 0], radius: 0.1, height: 0.44 }
              CharacterJoint: { connectedBody: "@..", swing1Limit: 5, swing2Limit: 5 }
            """),
        ("Dummies/Leg", """
            abstract: true
            extends: Dummies/Limb
            components:
              Rigidbody: { mass: 6 }
              CharacterJoint: { lowTwistLimit: -80, highTwistLimit: 25, swing1Limit: 35, swing2Limit: 20 }
            children:
              Knee:
                extends: Dummies/Limb
                position: [0, -0.45, 0]
                components: { CharacterJoint: { lowTwistLimit: 0, highTwistLimit: 120 } }
            """),
        ("Dummies/Arm", """
            abstract: true
            extends: Dummies/Limb
            components:
              Rigidbody: { mass: 3 }
              CharacterJoint: { lowTwistLimit: -140, highTwistLimit: 45, swing1Limit: 70, swing2Limit: 40 }
            children:
              Elbow:
                extends: Dummies/Limb
                position: [0, -0.38, 0]
                components: { Rigidbody: { mass: 2.5 }, CharacterJoint: { lowTwistLimit: -120, highTwistLimit: 0 } }
            """),
        ("Dummies/Walker", """
            layer: Zombie
            components:
              Rigidbody: { walks: true, useGravity: false, constraints: [FreezePositionY, FreezeRotation] }
              CapsuleCollider: { center: [0, 1, 0], radius: 0.4, height: 2 }
              Marcher: {}
            children:
              Reach: { layer: SeeksHeroes, components: { SphereCollider: { isTrigger: true, radius: 1.5 } } }
              Pelvis:
                layer: Ragdoll
                position: [0, 0.95, 0]
                components:
                  Rigidbody: { isKinematic: true, interpolate: true, mass: 12, drag: 0.1, angularDrag: 2 }
                  BoxCollider: { size: [0.42, 0.24, 0.28] }
                children:
                  LeftHip: { extends: Dummies/Leg, position: [-0.13, -0.06, 0] }
                  RightHip: { extends: Dummies/Leg, position: [0.13, -0.06, 0] }
                  Spine:
                    extends: Dummies/Limb
                    position: [0, 0.12, 0]
                    components:
                      Rigidbody: { mass: 10 }
                      CapsuleCollider: { center: [0, 0.26, 0], axis: X, radius: 0.2, height: 0.54 }
                      CharacterJoint: { lowTwistLimit: -20, highTwistLimit: 35, swing1Limit: 15, swing2Limit: 20 }
                    children:
                      LeftArm: { extends: Dummies/Arm, position: [-0.33, 0.42, 0] }
                      RightArm: { extends: Dummies/Arm, position: [0.33, 0.42, 0] }
                      Head:
                        extends: Dummies/Limb
                        position: [0, 0.5, 0]
                        components:
                          CapsuleCollider: { center: [0, 0.22, 0], radius: 0.22, height: 0 }
                          CharacterJoint: { lowTwistLimit: -30, highTwistLimit: 35, swing1Limit: 25, swing2Limit: 40 }
            """),
    ];

    /// <summary>
    /// The descriptions must be in the host before anything is spawned by name, and the field comes
    /// first so that walkers have a road.
    /// </summary>
    public static TestHost Boot()
    {
        var host = TestHost.Boot(Files);
        host.Spawn<SceneObject>("Dummies/Field");
        return host;
    }

    /// <summary>Scatters them up the road with no regard for each other, so some start out overlapping.</summary>
    public static Rigidbody[] Spawn(TestHost host, int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            var walker = host.Spawn<Rigidbody>("Dummies/Walker");
            // The strip grows with the crowd to keep its density: 60 walkers spread over 8 by 10
            // units, from 4 to 14 along z. Dividing by a float matters for small counts, as 3
            // walkers get half a unit where whole numbers would give 0.
            var (across, along) = (Chance.Game.Range(-4f, 4f), Chance.Game.Range(0, count / 6f));
            walker.Transform.Position = new Vector3(across, 0, 4 + along);
            return walker;
        }),
    ];

    /// <summary>
    /// Searching from the pelvis leaves out the walker's own body. The description gives 11 limbs:
    /// pelvis, spine, head, and two each of hips, knees, arms and elbows.
    /// </summary>
    public static List<Rigidbody> LimbsOf(Rigidbody walker) =>
        walker.Transform.Find("Pelvis")!.SceneObject.GetComponentsInChildren<Rigidbody>();

    public static List<Rigidbody> Fell(Rigidbody walker, Vector3 push)
    {
        // The limbs are children of the walker, so a marcher left on would go on carrying them
        // toward the origin.
        walker.GetComponent<Marcher>()!.Enabled = false;
        // Turns off the standing capsule, so that the upright shape does not stay behind as an
        // obstacle where the ragdoll falls.
        walker.GetComponent<Collider>()!.Enabled = false;
        var limbs = LimbsOf(walker);
        foreach (var limb in limbs)
            limb.IsKinematic = false;
        // Counts on the search listing the pelvis first. The push is a velocity, set once the
        // limbs are no longer kinematic, and the joints pass it on from the pelvis to the rest.
        limbs[0].Velocity = push;
        return limbs;
    }
}
