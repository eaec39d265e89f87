/*
 * Loads a small scene and searches it by distance, by name and by path. The objects stand at
 * chosen distances from the origin, Far at 5 and the other two both at 2, so that ties, reach and
 * filters each give a different answer. The last test moves the whole scene's content to the
 * persistent scene.
 */
using Tarnhold.Foundation.Collections;
using Tarnhold.Foundation.Extensions;
using Tarnhold.Foundation.Pools;

namespace Tarnhold.Tests.Foundation.Extensions;

public sealed class SceneSearchTests
{
    private static TestHost Boot() => TestHost.Boot(("CoreYard", """
        objects:
          Far: { position: [5, 0, 0], children: { B: { children: { C: } } } }
          Near: { position: [0, 2, 0], components: { PoolObject: } }
          AsNear: { position: [0, 0, 2], components: { PoolObject: } }
        """));

    [Fact]
    public void The_nearest_search_minds_order_reach_and_filter()
    {
        using var host = Boot();
        var items = SceneManager.Load("CoreYard").Roots.Select(root => root.Transform).ToList();
        var (far, near, asNear, origin) = (items[0], items[1], items[2], Vector3.Zero);

        // Near and AsNear are equally close, and the earlier in the list wins. The reach is
        // inclusive: 2 still finds Near, 1.99 finds nothing.
        Assert.Same(near, items.FindClosed(origin));
        Assert.Same(near, items.FindClosed(origin, 2));
        Assert.Null(items.FindClosed(origin, 1.99f));
        // First takes the first item that qualifies in place of the closest. Without a reach that
        // is Far; with a reach of 3 Far is out and Near comes first.
        Assert.Same(far, items.FindClosed(origin, new IterationFilter<Transform>().First()));
        Assert.Same(near, items.FindClosed(origin, new IterationFilter<Transform>().First(), 3));
        Assert.Same(asNear, items.FindClosed(origin, new IterationFilter<Transform>().Ignore([near])));
        Assert.Same(far, items.FindClosed(origin, new IterationFilter<Transform>().Where(t => t.Children.Count > 0)));
        // An empty sequence raises ArgumentNullException, where a search that merely finds nothing
        // in reach returns null.
        Assert.Throws<ArgumentNullException>(() => items.Take(0).FindNearestPoint(origin));
    }

    [Fact]
    public void Scenes_and_objects_are_found_and_named_by_their_places()
    {
        using var host = Boot();
        Assert.False(SceneExtensions.HasSceneBeginningWith("Core", out _));
        SceneManager.Load("CoreYard");

        Assert.True(SceneExtensions.HasSceneBeginningWith("Core", out var scene));
        Assert.Equal("Near", scene.GetRoot<PoolObject>()!.Name);
        var leaf = SceneManager.Find("Far/B/C")!;
        // The named ancestor is left out of the path, so Far gives B/C. C is the object itself and
        // not an ancestor, so the path runs from the root. The arrow form ends with an arrow.
        Assert.Equal(
            ["B/C", "Far/B/C", "Far->B->C->"],
            [leaf.Transform.GetPath("Far"), leaf.Transform.GetPath("C"), leaf.GetParentNameHierarchy()]);
    }

    [Fact]
    public void A_scene_that_is_loaded_for_good_gives_its_objects_to_the_run()
    {
        using var host = Boot();

        SceneUtils.PermanentlyLoadScene("CoreYard");
        host.Step();

        // The scene stays loaded but empty, as its roots now belong to the persistent scene.
        Assert.Empty(SceneManager.FindLoaded("CoreYard")!.Roots);
        Assert.Same(SceneManager.Persistent, SceneManager.Find("AsNear")!.Scene);
    }
}
