/*
 * Drops two stones from different heights onto a ball that carries the effect under test, and
 * films the result as a strip; Dents and Jelly differ only in the effect they pass to Stage and in
 * their timing.
 */
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Shots;

/// <summary>Stones falling on things that give way.</summary>
public sealed class DeformationShots : IShotSet
{
    private static readonly Rect Middle = new(0, 0.25f, 1, 0.5f);

    /// <summary>
    /// A ball is given by its diameter and a collider by its radius, hence 2 beside 1 and 0.4
    /// beside 0.2.
    /// </summary>
    private static readonly (string, string)[] Props =
    [
        ("Shots/Lump", "{ class: Model, pieces: [{ ball: 2, sides: 48, color: green }] }"),
        ("Shots/Pebble", "{ class: Model, pieces: [{ ball: 0.4, color: grey }] }"),
        ("Shots/Stone", """
            components: { MeshRenderer: { mesh: Shots/Pebble }, Rigidbody: , SphereCollider: { radius: 0.2 } }
            """),
    ];

    public void Dents(Studio studio)
    {
        Stage(studio, "DeformationObject: { maxDeform: 0.3, deformRadius: 0.5 }");
        studio.Strip(4, 0.45f, Middle);
    }

    public void Jelly(Studio studio)
    {
        Stage(studio, "JellyObject: { bounceSpeed: 120, fallForce: 300, stiffness: 3 }").StepSeconds(0.3f);
        studio.Strip(8, 0.1f, Middle);
    }

    /// <summary>
    /// The effect is pasted among Target's components, so it must be one "Name: { ... }" entry.
    /// </summary>
    private static TestHost Stage(Studio studio, string effect) => studio.Stage($$"""
        objects:
          Eye: { position: [4, 4, 4], rotation: [33, 225, 0], components: { Camera: { fieldOfView: 50 } } }
          Sun: { rotation: [40, 150, 0], components: { Light: } }
          Target: { components: { MeshRenderer: { mesh: Shots/Lump }, SphereCollider: { radius: 1 }, {{effect}} } }
          First: { extends: Shots/Stone, position: [0.15, 2, 0.15] }
          Second: { extends: Shots/Stone, position: [0.85, 5, 0.1] }
        """, Props);
}
