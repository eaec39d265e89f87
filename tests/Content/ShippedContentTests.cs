/*
 * Loads all shipped content and prepares all shipped classes, so that a broken reference or field
 * fails here and not in play. Templates are run for a few frames, and scenes are only built.
 */
namespace Tarnhold.Tests.Content;

public sealed class ShippedContentTests
{
    [Fact]
    public void Every_asset_loads_and_every_template_can_be_created_played_and_destroyed()
    {
        using var host = TestHost.Boot();
        var content = ContentLibrary.Shipped;

        Assert.All(content.Paths.Where(path => content.KindOf(path) != ContentKind.Scene), path =>
        {
            // For an asset that is not a template, loading it without an error is the whole check.
            if (Assets.Load<EngineObject>(path) is not SceneObject template)
                return;

            var copy = template.Instantiate();
            try
            {
                host.Step(3);
            }
            finally
            {
                // Removed even after a failure, so that one template's copy is not left standing
                // beside the next. The extra step runs what its destruction sets off.
                copy.Destroy();
                host.Step();
            }
        });
    }

    [Fact]
    public void Every_scene_is_listed_and_can_be_built()
    {
        using var host = TestHost.Boot();
        var content = ContentLibrary.Shipped;
        var scenes = content.Paths.Where(path => content.KindOf(path) == ContentKind.Scene);

        // Both sides are sorted, so only a missing, surplus or repeated scene fails, not the order
        // of the list.
        Assert.Equal(scenes.Order(), ProjectSettings.Current.Scenes.Order());
        Assert.All(scenes, path => Assert.NotEmpty(Assets.BuildScene(path)));
    }

    // The desktop game works these out on other threads at its start, where a class that fails would go unseen.
    [Fact]
    public void The_fields_of_every_shipped_class_can_be_worked_out_ahead()
    {
        FieldModel.Prepare(CodeCatalog.Shipped.Types);

        var item = FieldModel.Of(CodeCatalog.Shipped.Named("ItemPreset").Single());
        Assert.True(item.Find("displayName")!.IsRequired);
        Assert.False(item.Find("icon")!.IsRequired);
    }
}
