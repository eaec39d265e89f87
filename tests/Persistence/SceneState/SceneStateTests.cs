/*
 * Checks that SaveNode brings back the poses and paths of the entities below it, and that
 * TransformRecorder restores a recorded tree. The tests spawn the same small camp and move its
 * crate and scout by hand; PathSaver needs a stepped frame to notice each new position.
 */
using Tarnhold.Persistence.SceneState;

namespace Tarnhold.Tests.Persistence.SceneState;

public sealed class SceneStateTests
{
    /// <summary>
    /// The root stands at x = 100, so a mix-up of local and world positions shows in the results.
    /// </summary>
    private static readonly (string, string) Camp = ("Test/Camp", """
        position: [100, 0, 0]
        components:
          SaveNode: { backend: { saveGameFolder: PersistentDataPath } }
          TransformRecorder: { container: {} }
        children:
          Crate: { components: { SaveableEntity: { id: crate }, SaveableTransform: } }
          Scout: { components: { SaveableEntity: { id: scout }, PathSaver: } }
        """);

    [Fact]
    public void Poses_and_paths_survive_a_restart_even_for_an_entity_that_missed_the_last_save()
    {
        using var host = TestHost.Boot(Camp);
        var node = host.Spawn<SaveNode>("Test/Camp");
        var pose = new TransformData(new Vector3(1, 2, 3), Quaternion.Euler(0, 90, 0), new Vector3(2));
        pose.ApplyTo(node.Transform.Find("Crate")!);
        // A step is recorded once the scout is more than 1 away from the last recorded one: from
        // 0, 1 is too near and 1.1 counts; from 1.1, 2 is too near and 2.5 counts; 3 is too near
        // again.
        foreach (var x in new[] { 0, 1, 1.1f, 2, 2.5f, 3 })
        {
            node.Transform.Find("Scout")!.LocalPosition = new Vector3(x, 0, 0);
            host.Step();
        }

        node.Save();
        node.Transform.Find("Crate")!.SceneObject.DestroyNow();
        // The crate is gone by this second save, which must keep the pose from the first one.
        node.Save();
        host.QuitAndBootAgain();
        node = host.Spawn<SaveNode>("Test/Camp");
        host.Step();
        node.Load();

        var scout = node.SceneObject.GetComponentInChildren<PathSaver>()!;
        Assert.Equal(pose, new TransformData(node.Transform.Find("Crate")!));
        Assert.Equal([0, 1.1f, 2.5f], ((List<TransformData>)scout.CaptureState()).Select(step => step.LocalPosition.X));
        // The scout is put at the last recorded step, 2.5, and not at 3, where it stood when
        // saved.
        Assert.Equal(2.5f, scout.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_path_restored_from_nothing_starts_again_where_the_object_stands()
    {
        using var host = TestHost.Boot(Camp);
        var scout = host.Spawn<SaveNode>("Test/Camp").SceneObject.GetComponentInChildren<PathSaver>()!;
        host.Step();

        // A null state empties the path, so the position in the next frame becomes its only step.
        scout.RestoreState(null);
        scout.Transform.LocalPosition = new Vector3(0, 0, 1.5f);
        host.Step();

        Assert.Equal([1.5f], ((List<TransformData>)scout.CaptureState()).Select(step => step.LocalPosition.Z));
        // A list of another element type is refused by a cast error.
        Assert.Throws<InvalidCastException>(() => scout.RestoreState(new List<Vector3>()));
    }

    [Fact]
    public void A_recorded_tree_is_applied_to_the_children_that_both_have()
    {
        using var host = TestHost.Boot(Camp);
        var recorder = host.Spawn<TransformRecorder>("Test/Camp");
        var crate = recorder.Transform.Find("Crate")!;
        recorder.RecordTransforms();
        // From here each tree has a child that the other lacks: the recording knows the scout, the
        // scene has the lid.
        recorder.Transform.Find("Scout")!.SceneObject.DestroyNow();
        var lid = new SceneObject("Lid", crate).Transform;
        recorder.Transform.LocalPosition = crate.LocalPosition = lid.LocalPosition = Vector3.UnitY;

        recorder.LoadTransforms();

        // Root and crate return to their recorded places. The lid was not recorded and keeps its
        // local height of 1, now above the restored crate.
        Assert.Equal((new Vector3(100, 0, 0), new Vector3(100, 1, 0)), (crate.Position, lid.Position));
    }
}
