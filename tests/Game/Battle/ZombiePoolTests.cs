/*
 * Checks that a zombie taken from the pool a second time cannot be told from a new one. The main
 * test gives one body a life, ends it in one of three ways, then brings it out beside a fresh one
 * and compares snapshots of both. A snapshot reads the public properties of the components by
 * reflection and writes them as text, leaving out bookkeeping and taking points relative to the
 * body. A second test checks that a boss roars again in its next life.
 */
using System.Globalization;
using System.Reflection;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Presentation.Sound;

namespace Tarnhold.Tests.Game.Battle;

public sealed class ZombiePoolTests
{
    private static readonly Vector3 Spot = new(1, 0, 16);

    /// <summary>Points in the world, which are compared as seen from the body, since the two stand apart.</summary>
    private static readonly HashSet<string> Points = ["Position", "CenterOfMass", "CenterPosition"];

    /// <summary>What tells objects apart, or counts their changes, rather than saying what they are.</summary>
    private static readonly HashSet<string> Bookkeeping = ["Id", "Version", "SiblingIndex"];

    /// <summary>How a life ends.</summary>
    public enum End
    {
        /// <summary>
        /// The body is killed and left for ten seconds, in which it goes back without being
        /// released by the test.
        /// </summary>
        Sunk,
        /// <summary>
        /// The body is killed and then released by hand a second and a half later, while still
        /// active.
        /// </summary>
        ClearedWhileDying,
        /// <summary>
        /// The body is never killed: it is released by hand, wounded and just stunned.
        /// </summary>
        ClearedAlive,
    }

    /// <summary>
    /// A body lives a life (walked, stunned and wounded, and then killed and sunk, or cleared away as it falls or
    /// before), goes back, and comes out again beside a body that is new: the two must be alike in every value that
    /// their components show, then and a moment later, and the old one must die once more as a new one does.
    /// </summary>
    [Theory]
    [InlineData("Shambler", End.ClearedWhileDying)]
    [InlineData("Glutton", End.Sunk)]
    [InlineData("Farmer", End.ClearedWhileDying)]
    [InlineData("Farmer", End.Sunk)]
    [InlineData("PumpkinKing", End.ClearedAlive)]
    public void A_zombie_that_the_pool_hands_out_again_is_as_one_that_is_new(string kind, End end)
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var fight = field.Fight;
        var pool = SceneManager.Find("Fight")!.Transform.Find("Pool")!.SceneObject.RequireComponent<ZombiesFactory>();
        var preset = Assets.Load<ActorPreset>($"Zombies/Presets/{kind}");

        var old = Spawn(pool, fight, preset, Spot + new Vector3(-3, 0, 0));
        old.MoveTo(field.Party.Transform.Position);
        host.StepSeconds(1);
        old.Damageable.DealDamage(1, Team.Player);
        host.StepSeconds(0.5f);
        old.SceneObject.RequireComponent<ZombieStunEffect>().ApplyEffect();
        if (end != End.ClearedAlive)
            ((DamageableLight)old.Damageable).Kill();
        host.StepSeconds(end == End.Sunk ? 10 : 1.5f);
        // Guards the set-up: only a sunk body has put itself away, and in the other two cases the
        // test must still find something to release.
        Assert.Equal(end != End.Sunk, old.SceneObject.ActiveSelf);
        if (end != End.Sunk)
            fight.Release(old, fromPool: true, removeFromList: true);
        host.Step();

        // The old body must be asked for first. It is the one waiting in the pool, so the next
        // call has to make a new one.
        var again = Spawn(pool, fight, preset, Spot);
        var fresh = Spawn(pool, fight, preset, Spot + new Vector3(3, 0, 0));
        Assert.Same(old, again);
        Assert.NotSame(old, fresh);
        host.Step();
        AssertAlike(fresh, again);
        host.StepSeconds(0.5f);
        // Compared again after half a second, since something left running from the first life may
        // show only with time.
        AssertAlike(fresh, again);

        // A boss's reward needs the grid, which this field has not.
        if (preset is BossPreset)
            return;

        // Counting starts after the first life, so a second report would mean that the old life's
        // links were still in place.
        var deaths = 0;
        fight.KilledZombie += () => deaths++;
        ((DamageableLight)again.Damageable).Kill();
        host.StepSeconds(10);
        Assert.Equal(1, deaths);
        Assert.False(again.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_boss_roars_at_each_of_its_lives()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        host.Spawn<SoundSystem>("Sound/Service");
        var pool = SceneManager.Find("Fight")!.Transform.Find("Pool")!.SceneObject.RequireComponent<ZombiesFactory>();
        var preset = Assets.Load<ActorPreset>("Zombies/Presets/PumpkinKing");
        // With no such container the list is empty, Roaring is false and the test fails rather
        // than passing unheard.
        var roars = SoundPlayer.GetContainer("BossRoar")?.Clips ?? [];
        bool Roaring() => SceneManager.FindAll<AudioSource>()
            .Any(source => source is { IsPlaying: true, Clip: { } clip } && roars.Contains(clip));

        var boss = Spawn(pool, field.Fight, preset, Spot);
        host.Step();
        Assert.True(Roaring());
        pool.Release(boss);
        // The first roar must be over, or it would pass for the second one.
        host.StepUntil(() => !Roaring(), 10);

        Assert.Same(boss, Spawn(pool, field.Fight, preset, Spot));
        host.Step();
        Assert.True(Roaring());
    }

    private static Zombie Spawn(ZombiesFactory pool, IActorHandler handler, ActorPreset preset, Vector3 at)
    {
        // The body is placed and turned before Init, so whatever Init reads of its place is
        // already right. Both bodies face the same way, which lets their rotations be compared as
        // they are.
        var zombie = pool.Get(preset);
        zombie.Transform.Position = at;
        zombie.Transform.Rotation = Quaternion.Identity;
        zombie.Init(handler, preset, Team.Enemy, fromPool: true);
        return zombie;
    }

    private static void AssertAlike(Zombie fresh, Zombie again)
    {
        var (expected, actual) = (Snapshot(fresh), Snapshot(again));
        // Zip stops at the end of the shorter list, so the lengths are compared as well, but last,
        // because the listed differences say more.
        var differences = expected.Zip(actual).Where(pair => pair.First != pair.Second)
            .Select(pair => $"new: {pair.First}, again: {pair.Second}").ToList();
        Assert.True(differences.Count == 0, string.Join("\n", differences));
        Assert.Equal(expected.Count, actual.Count);
    }

    /// <summary>Every plain value that the components of the body and of all under it show, object by object.</summary>
    private static List<string> Snapshot(Zombie zombie)
    {
        List<string> text = [];
        var origin = zombie.Transform.Position;
        foreach (var transform in zombie.SceneObject.GetComponentsInChildren<Transform>(includeInactive: true))
        {
            text.Add($"{transform.SceneObject.Name} {transform.SceneObject.ActiveSelf}");
            foreach (var component in transform.SceneObject.Components)
            {
                foreach (var property in component.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
                {
                    // Properties with an index cannot be read without arguments and are passed
                    // over. A null from Shown means a type that is not compared, and adds no line.
                    if (property is { GetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0 &&
                        !Bookkeeping.Contains(property.Name) &&
                        Shown(property, component, IsPoint(property.Name, transform == zombie.Transform) ? origin : Vector3.Zero) is { } value)
                        text.Add($"{transform.SceneObject.Name} {component.GetType().Name}.{property.Name} {value}");
                }
            }
        }

        return text;
    }

    /// <summary>
    /// The body's own LocalPosition depends on where it was put, so it counts as a point; that of a
    /// limb is relative to its parent and is compared as it stands.
    /// </summary>
    private static bool IsPoint(string name, bool isBody) => Points.Contains(name) || (isBody && name == "LocalPosition");

    private static string? Shown(PropertyInfo property, Component component, Vector3 origin)
    {
        var type = property.PropertyType;
        if (!(type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Vector3) ||
              type == typeof(Quaternion) || type == typeof(Vector2) || type == typeof(Color) || typeof(Asset).IsAssignableFrom(type) ||
              type == typeof(Material[])))
            return null;

        // A null of a compared type becomes empty text and still makes a line, so null against a
        // value shows up as a difference.
        var value = property.GetValue(component);
        // Three decimals hide tiny differences in floats. With bodies at x 1 and x 4, points at
        // 1.5 and 4.5 both come out as 0.500.
        return value switch
        {
            float number => number.ToString("F3", CultureInfo.InvariantCulture),
            Vector3 point when origin != Vector3.Zero => Shown(point - origin),
            Vector3 vector => Shown(vector),
            Quaternion turn => FormattableString.Invariant($"{turn.X:F3} {turn.Y:F3} {turn.Z:F3} {turn.W:F3}"),
            Material[] materials => string.Join(", ", materials.Select(material => material.Path)),
            Asset asset => asset.Path ?? asset.Name,
            _ => Convert.ToString(value, CultureInfo.InvariantCulture),
        };
    }

    private static string Shown(Vector3 vector) => FormattableString.Invariant($"{vector.X:F3} {vector.Y:F3} {vector.Z:F3}");
}
