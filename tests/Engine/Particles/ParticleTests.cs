/*
 * Checks particle flight, emission, drawing and the components that steer whole effects. Most
 * tests boot a one-object effect through Boot, step the host by frames or seconds and read the
 * live Particles; the drawing test passes a Sink to the renderer instead. Expected numbers are
 * worked out from the fields, so they hold at any frame rate.
 */
using Tarnhold.Engine.Models;
using Tarnhold.Engine.Particles;
using Tarnhold.Engine.Rendering;
using Tarnhold.Presentation.Effects;

namespace Tarnhold.Tests.Engine.Particles;

public sealed class ParticleTests
{
    /// <summary>
    /// The particle flies for one second after the first step. Without drag that is 4 - 10 / 2 =
    /// -1; with drag 2 it is (4 + 5) / 2 * (1 - e^-2) - 5 = -1.109. Reading Particles in every
    /// frame must not change the result.
    /// </summary>
    [Theory]
    [InlineData(0, true, -1)]
    [InlineData(0, false, -1)]
    [InlineData(2, true, -1.109f)]
    [InlineData(2, false, -1.109f)]
    public void A_particle_flies_alike_whether_or_not_it_is_watched(float drag, bool watched, float height)
    {
        using var host = Boot($"burst: 1, spread: 0, speed: 4, gravity: 10, drag: {drag}, lifetime: 2", out var system);
        host.Step();
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            if (watched)
                Assert.Equal(1, system.Particles.Length);
        }

        Near.Equal(new Vector3(0, height, 0), system.Particles[0].Position, 0.01f);
    }

    /// <summary>
    /// Two seconds pass and nothing dies, as lifetimes are 9. A rate of 41 over 0.5 s gives 20.5,
    /// so 20 whole particles; the loop bursts at 0.5, 1.1 and 1.7 s, giving 3 * 3 = 9.
    /// </summary>
    [Theory]
    [InlineData("rate: 41, duration: 0.5", 1 / 240f, 20)]
    [InlineData("rate: 41, duration: 0.5", 0.1f, 20)]
    [InlineData("burst: 3, loop: true, duration: 0.6, delay: 0.5", 0.1f, 9)]
    [InlineData("rate: 1000, loop: true, maxParticles: 50", 1 / 60f, 50)]
    public void Emission_does_not_depend_on_the_frame_rate(string fields, float frameTime, int count)
    {
        using var host = Boot(fields + ", lifetime: 9", out var system);
        // Rounding keeps a quotient just under a whole number from losing a frame.
        host.Step((int)MathF.Round(2 / frameTime), frameTime);
        Assert.Equal(count, system.Particles.Length);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void Particles_are_drawn_scaled_and_tinted_and_only_local_ones_move_with_their_object(bool local, float x)
    {
        var fields = $"burst: 1, spread: 0, radius: 1, size: 0.5, local: {(local ? "true" : "false")}";
        using var host = Boot(fields, out var system);
        system.Transform.LocalScale = new Vector3(2);
        system.GetComponent<ParticleRenderer>()!.Material = new Material { Color = Color.Red };
        host.Step();
        // Moved after the particle was born, so only a local one follows. The scale of 2 takes
        // radius 1 to height 2 and size 0.5 to 1.
        system.Transform.Position = new Vector3(5, 0, 0);

        var sink = new Sink();
        Stage.All<IBillboardSource>()[0].Draw(sink);
        var drawn = Assert.Single(sink);
        Near.Equal(new Vector3(x, 2, 0), drawn.Position);
        Assert.Equal((Vector2.One, Color.Red), (drawn.Size, drawn.Color));
    }

    [Fact]
    public void An_effect_plays_as_a_whole_and_ends_with_its_last_particle_without_touching_the_games_chance()
    {
        using var host = TestHost.Boot(("Effect", """
            components: { ParticleSystem: { playWhenEnabled: false, burst: 2, lifetime: 0.2, stopAction: Destroy } }
            children: { Smoke: { components: { ParticleSystem: { burst: 2, lifetime: 1, speed: [1, 2] } } } }
            """));
        var system = host.Spawn<ParticleSystem>("Effect");
        host.Step(5);
        // Smoke does not switch off playWhenEnabled itself, yet it too waits for the root to play.
        Assert.False(system.IsAlive());

        system.Play();
        host.StepSeconds(0.9f);
        // The root's own particles died at 0.2 s, but Smoke's live for 1 s and hold back the
        // Destroy until then.
        Assert.Equal((true, false, true), (system.Exists(), system.IsAlive(withChildren: false), system.IsAlive()));
        host.StepSeconds(0.2f);
        Assert.False(system.Exists());
        // The game's generator must still be at its first value although Smoke drew random speeds.
        Assert.Equal(new Chance(1).Value(), Chance.Game.Value());
    }

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void Particles_fly_freely_at_first_and_are_then_drawn_into_their_target(string local)
    {
        using var host = TestHost.Boot(("Effect", $$"""
            position: [3, 0, 0]
            components:
              ParticleSystem: { burst: 1, local: {{local}} }
              TargetParticles: { effect: "@", delay: 0.3 }
            children: { Purse: { position: [0, 7, 0] } }
            """));
        var system = host.Spawn<ParticleSystem>("Effect");
        system.GetComponent<TargetParticles>()!.SetTarget(system.Transform.Find("Purse"));
        host.StepSeconds(0.25f);
        Near.Equal(new Vector3(3, 0, 0), Place());
        host.StepSeconds(0.7f);
        Near.Equal(new Vector3(3, 7, 0), Place(), 0.01f);

        // Local particles are brought into the world by adding the position alone, which suffices
        // as the effect is neither turned nor scaled.
        Vector3 Place() => system.Particles[0].Position + (system.IsLocal ? system.Transform.Position : Vector3.Zero);
    }

    [Theory]
    [InlineData(EmoType.Happy, true)]
    [InlineData(EmoType.Scared, false)]
    public void A_cloud_shows_the_emotion_that_it_has_and_is_gone_after_five_seconds(EmoType emotion, bool shown)
    {
        using var host = TestHost.Boot(("Cloud", """
            components:
              ParticleSystem: { playWhenEnabled: false, burst: 1 }
              CloudHandler: { mainParticle: "@", emotions: [{ emoPart: "@Smile", emoType: Happy }] }
            children: { Smile: { active: false, components: { ParticleSystem: { burst: 1 } } } }
            """));
        var cloud = host.Spawn<CloudHandler>("Cloud");
        cloud.Initialize(emotion);
        host.Step();
        // The main particle plays in both cases, while Smile plays only for the emotion listed
        // with it.
        Assert.Equal((true, shown), (cloud.MainParticle.IsPlaying, cloud.Emotions[0].EmoPart.IsPlaying));
        host.StepSeconds(5);
        Assert.False(cloud.Exists());
    }

    private static TestHost Boot(string fields, out ParticleSystem system)
    {
        var host = TestHost.Boot(("Effect", $"components: {{ ParticleSystem: {{ {fields} }}, ParticleRenderer: }}"));
        system = host.Spawn<ParticleSystem>("Effect");
        return host;
    }

    /// <summary>
    /// Collects billboards for inspection and fails the test if a mesh is drawn instead.
    /// </summary>
    private sealed class Sink : List<Billboard>, IBillboardSink
    {
        /// <summary>
        /// The base call is needed: a plain Add would pick this overload again and recurse without
        /// end.
        /// </summary>
        public void Add(in Billboard billboard) => base.Add(billboard);

        public void Add(Mesh mesh, Material? material, in Matrix4x4 placement, Color tint) => Assert.Fail("No mesh.");
    }
}
