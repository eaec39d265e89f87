/*
 * Takes pebbles from the pools, returns them and destroys what they depend on, to pin down who
 * owns an object at each moment. Boot supplies a Pebble asset and a Quarry scene whose Heap
 * carries a pool of two, and Take asks for the key pebbles. That key exists only after Quarry has
 * been loaded or AddPool called, so a test does one of these before it calls Take. Objects are
 * also taken straight from the scene pool and from the two plainer pool classes, which need no
 * key.
 */
using Tarnhold.Foundation.Pools;

namespace Tarnhold.Tests.Foundation.Pools;

public sealed class PoolTests
{
    private static TestHost Boot() => TestHost.Boot(
        ("Pebble", "components: { PoolObject: }"),
        ("Quarry", """
            objects:
              Heap: { components: { PoolObjectPool: { poolKey: pebbles, initializeCount: 2, pooledObject: Pebble } } }
            """));

    [Fact]
    public void A_pool_grows_when_it_is_empty_and_reuses_what_came_back_last()
    {
        using var host = Boot();
        var heap = SceneManager.Load("Quarry").Roots[0].Transform;
        // The pool fills itself while the scene loads, and what waits in it is inactive.
        Assert.Equal([false, false], heap.Children.Select(child => child.SceneObject.ActiveSelf));

        // Two objects are waiting, so the third call has to create one.
        var (first, second, _) = (Take(), Take(), Take());
        Assert.Equal([true, true, true], heap.Children.Select(child => child.SceneObject.ActiveSelf));

        // Moved out of the heap, so that the return has to bring it back under its parent.
        second.Transform.SetParent(null);
        first.ReturnToPool();
        second.ReturnToPool();
        // Already back by now. Were it stored a second time, the last line would be handed the
        // same pebble twice.
        second.ReturnToThePool("pebbles");
        Assert.Equal((heap, false), (second.Transform.Parent, second.SceneObject.ActiveSelf));
        // The first return used up the record of where the pebble belongs, so this form of return
        // finds no key and throws.
        Assert.Throws<KeyNotFoundException>(second.ReturnToPool);
        // Last in, first out: second came back after first, so it leaves before it.
        Assert.Equal([second, first], [Take(), Take()]);
    }

    [Fact]
    public void A_scene_pool_leaves_with_its_scene_and_a_restart_registers_it_anew()
    {
        using var host = Boot();
        var scene = SceneManager.Load("Quarry");
        var stray = Take();
        // Lets the pebble outlive the scene whose pool it came from.
        stray.SceneObject.KeepAcrossScenes();

        SceneManager.UnloadAsync(scene);
        // The unloading takes effect in a step, and the key is gone only then.
        host.Step();
        Assert.Equal("Pool key not found", Assert.Throws<KeyNotFoundException>(Take).Message);

        scene = SceneManager.Load("Quarry");
        // The key is registered again, but by another pool. The stray must not slip into that one,
        // so it is destroyed instead.
        stray.ReturnToPool();
        host.Step();
        Assert.False(stray.Exists());
        Assert.Same(scene, Take().SceneObject.Scene);
    }

    [Fact]
    public void A_key_is_taken_until_its_pools_parent_is_destroyed()
    {
        using var host = Boot();
        var (pebble, parent) = (Assets.Load<PoolObject>("Pebble"), new SceneObject("Old"));
        pebble.AddPool("pebbles", 1, parent.Transform);

        var error = Assert.Throws<InvalidOperationException>(() => pebble.AddPool("pebbles", 1, parent.Transform));
        Assert.Equal("ERROR, KEY SETTED, POOLED CREATE BREAK", error.Message);

        // Destroying the parent frees the key, which makes the next AddPool with it legal.
        parent.DestroyNow();
        var heap = new SceneObject("New").Transform;
        pebble.AddPool("pebbles", 1, heap);
        // Kills the one waiting object behind the pool's back. Take must pass over it and create
        // another, which leaves the heap with a single child.
        heap.Children[0].SceneObject.DestroyNow();
        Assert.Equal("New/Pebble", Take().SceneObject.Path);
        Assert.Single(heap.Children);
    }

    [Fact]
    public void A_beacon_leads_back_to_the_scene_pool_and_is_forgotten_with_it()
    {
        using var host = Boot();
        var heap = SceneManager.Load("Quarry").Roots[0];
        var pebble = heap.RequireComponent<PoolInGame<PoolObject>>().GetObject();
        Assert.Same(pebble, ComponentStorage.GetElement<PoolObject>(pebble.SceneObject));

        // The pebble was taken without a key, so the way back is found through its beacon.
        pebble.SceneObject.ReturnToPool_Beacon<PoolObject>();
        Assert.False(pebble.SceneObject.ActiveSelf);

        heap.DestroyNow();
        // The pebble went down with the heap, and the lookups must answer null instead of handing
        // out a destroyed component.
        Assert.Null(ComponentStorage.GetElement<PoolObject>(pebble));
        Assert.Null(ComponentStorage.GetElement<PoolBeacon>(pebble));
    }

    [Fact]
    public void A_pebble_goes_back_to_its_scene_pool_the_way_that_it_was_taken()
    {
        using var host = Boot();
        var pool = SceneManager.Load("Quarry").Roots[0].RequireComponent<PoolInGame<PoolObject>>();

        var pebble = pool.GetObject();
        // Taken from the pool itself, so no key is involved in this return.
        pebble.ReturnToPool();
        Assert.False(pebble.SceneObject.ActiveSelf);

        // Taken by key now, it must leave no record behind, or the key could not hand it out again.
        Assert.Same(pebble, Take());
        pebble.ReturnToPool();
        Assert.Same(pebble, Take());
    }

    [Fact]
    public void The_plainer_pools_leave_activity_alone_and_ignore_a_second_return()
    {
        using var host = Boot();
        var pebbles = new ObjectPoolOld<PoolObject>();
        var created = 0;
        pebbles.Initialize(new SceneObject("Heap").Transform, 1, Assets.Load<PoolObject>("Pebble"), _ => created++);
        var things = new ObjectPool<object>();
        things.Initialize(1, () => new object());

        var (pebble, thing) = (pebbles.Get(), things.Get());
        // The second round returns what is already there. A pool that stored it twice would hand
        // one object to two owners.
        for (var i = 0; i < 2; i++)
        {
            pebbles.Return(pebble);
            things.Return(thing);
        }

        Assert.True(pebble.SceneObject.ActiveInHierarchy);
        Assert.Equal((pebble, thing), (pebbles.Get(), things.Get()));
        Assert.NotSame(pebble, pebbles.Get());
        Assert.NotSame(thing, things.Get());
        // One was created by Initialize and one by the last Get, which found the pool empty; the
        // Gets before it reused the first.
        Assert.Equal(2, created);
    }

    private static PoolObject Take() => PoolHandler.Get<PoolObject>("pebbles");
}
