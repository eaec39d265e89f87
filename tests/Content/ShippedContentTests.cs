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
            if (Assets.Load<EngineObject>(path) is not SceneObject template)
                return;

            var copy = template.Instantiate();
            try
            {
                host.Step(3);
            }
            finally
            {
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

        Assert.Equal(scenes.Order(), ProjectSettings.Current.Scenes.Order());
        Assert.All(scenes, path => Assert.NotEmpty(Assets.BuildScene(path)));
    }
}
