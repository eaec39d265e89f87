/*
 * Follows singletons, component registries and configurations through the events that create and
 * end them: scenes loading and unloading, components being removed, and a run that quits and boots
 * again. The private classes at the end are the subjects, and Warden counts its own teardowns so
 * that a missing or doubled one shows. Lookups go through static members, so each test boots its
 * own host before it touches them. Destruction that is only requested takes effect in a step,
 * which is why a step stands between a request and its check.
 */
using Tarnhold.Foundation.Components;
using Tarnhold.Foundation.Configuration;
using Tarnhold.Foundation.Singletons;

namespace Tarnhold.Tests.Foundation.Singletons;

public sealed class SingletonTests
{
    /// <summary>
    /// Hall turns keepAlive off, while Keep says nothing and so shows the default.
    /// </summary>
    private static readonly (string, string)[] Scenes =
    [
        ("Hall", "objects: { Warden: { components: { Warden: { keepAlive: false } } } }"),
        ("Keep", "objects: { Warden: { components: { Warden: } } }"),
    ];

    [Fact]
    public void A_scene_singleton_is_torn_down_with_its_scene_and_the_newest_is_the_registered_one()
    {
        using var host = TestHost.Boot(Scenes);
        var firstScene = SceneManager.Load("Hall");
        var first = Warden.Instance;
        // Loading the scene again adds a second copy next to the first, so two wardens are alive
        // and the newer one is registered.
        var secondScene = SceneManager.Load("Hall");
        var second = Warden.Instance;
        Assert.NotSame(first, second);

        Unload(host, secondScene);
        Assert.Equal((0, 1), (first.Teardowns, second.Teardowns));
        // InstanceExists only reports what is registered. It has to be read before Instance, which
        // searches for the warden that is left and finds it.
        Assert.False(Warden.InstanceExists);
        Assert.Same(first, Warden.Instance);

        Unload(host, firstScene);
        Assert.Equal(1, first.Teardowns);
        var error = Assert.Throws<NullReferenceException>(() => Warden.Instance);
        Assert.Equal($"[{typeof(Warden).FullName}] Instance not found!", error.Message);
    }

    [Fact]
    public void A_kept_alive_singleton_outlasts_a_reload_of_its_scene_and_ends_with_the_run()
    {
        using var host = TestHost.Boot(Scenes);
        // The warden outlives the scene that it was loaded with.
        Unload(host, SceneManager.Load("Keep"));
        var warden = Warden.Instance;

        // The reload brings a second warden, which must give way to the one that is already
        // registered.
        SceneManager.Load("Keep");
        host.Step();

        Assert.Equal([warden], SceneManager.FindAll<Warden>());
        Assert.Same(warden, Warden.Instance);
        Assert.Equal("Singletons/Warden", warden.SceneObject.Path);

        // Being kept alive protects from scene changes but not from the end of the run, which
        // tears it down once.
        host.QuitAndBootAgain();
        Assert.Equal(1, warden.Teardowns);
        Assert.False(Warden.InstanceExists);
    }

    [Fact]
    public void A_removed_singleton_takes_its_object_along_only_if_nothing_else_is_there()
    {
        using var host = TestHost.Boot();
        var (bare, parent) = (new SceneObject("Bare"), new SceneObject("Parent"));
        // The child is what saves the parent: the bare object has nothing left once its warden is
        // removed.
        _ = new SceneObject("Child", parent.Transform);

        foreach (var sceneObject in new[] { bare, parent })
        {
            sceneObject.AddComponent<Warden>().DestroyComponent();
            host.Step();
        }

        Assert.Equal((false, true), (bare.Exists(), parent.Exists()));
    }

    [Fact]
    public void Registries_keep_the_order_of_joining()
    {
        using var host = TestHost.Boot();
        var (a, b, c) = (NewSentry(), NewSentry(), NewSentry());

        // Disabling takes a out of Active but not out of All.
        a.Enabled = false;
        Assert.Equal([b, c], Sentry.Active);
        b.SceneObject.DestroyNow();
        // Back in Active, a joins at the end, behind c, while its first place in All was never
        // lost.
        a.Enabled = true;
        var d = NewSentry();

        Assert.Equal([a, c, d], Sentry.All);
        Assert.Equal([c, a, d], Sentry.Active);
        // Instance goes by All: the first of Active would be c.
        Assert.Same(a, Sentry.Instance);

        static Sentry NewSentry() => new SceneObject("Sentry").AddComponent<Sentry>();
    }

    [Fact]
    public void A_configuration_is_found_by_its_class_once_in_each_run()
    {
        using var host = TestHost.Boot(("Configs/MoatConfig", "{ class: MoatConfig, depth: 3 }"));
        var config = MoatConfig.Instance;

        Assert.Equal(3, config.Depth);
        // The three ways to ask lead to one object, so a change made through one is seen through
        // the others.
        Assert.Same(config, new LazyConfig<MoatConfig>().Get());
        Assert.Same(config, new ObjectConfigFactory().CreateAndLoad(typeof(MoatConfig)));
        Assert.Equal([config], ObjectConfigLocator.GetAllConfigs<MoatConfig>());

        host.QuitAndBootAgain();
        // The new run reads the asset afresh, and nothing set on the old object carries over.
        Assert.NotSame(config, MoatConfig.Instance);
    }

    [Fact]
    public void The_first_loaded_asset_of_a_class_is_found_without_reading_the_rest()
    {
        using var host = TestHost.Boot(("Configs/MoatConfig", "{ class: MoatConfig, depth: 3 }"),
            ("Moats/Shallow", "{ class: MoatConfig, depth: 1 }"));

        // Neither asset is loaded yet, and this lookup does not load one, so the answer is null.
        Assert.Null(ConfigAssetFactory<MoatConfig>.GetInstance());

        var shallow = Assets.Load<MoatConfig>("Moats/Shallow");
        // Loads the regular configuration second; the one loaded first must still be the answer.
        _ = MoatConfig.Instance;
        Assert.Same(shallow, ConfigAssetFactory<MoatConfig>.GetInstance());

        // Once the first is destroyed, the next loaded one takes its place.
        shallow.Destroy();
        Assert.Same(MoatConfig.Instance, ConfigAssetFactory<MoatConfig>.GetInstance());
    }

    /// <summary>
    /// One case has the right class under another path, the other has the right path with another
    /// class. Both end in the same message.
    /// </summary>
    [Theory]
    [InlineData("Configs/Elsewhere", "class: MoatConfig")]
    [InlineData("Configs/MoatConfig", "class: Palette")]
    public void A_missing_configuration_is_an_error_that_names_the_class(string path, string yaml)
    {
        using var host = TestHost.Boot((path, yaml));

        var error = Assert.Throws<ContentException>(() => MoatConfig.Instance);

        Assert.Equal($"Имя конфига {typeof(MoatConfig).FullName} занято не конфигом!", error.Message);
    }

    [Fact]
    public void Configuration_labels_sort_by_order_then_name_with_the_unordered_last()
    {
        ConfigAttribute[] labels = [new("A"), new("A", 1), new("C", 0), new("B", 0)];

        // The order number decides first, then the name: B and C share 0, A with 1 follows, and
        // the A without a number comes last.
        Assert.Equal([labels[3], labels[2], labels[1], labels[0]], labels.Order());
    }

    /// <summary>
    /// The request alone leaves the scene in place until the next step.
    /// </summary>
    private static void Unload(TestHost host, Scene scene)
    {
        SceneManager.UnloadAsync(scene);
        host.Step();
    }

    private sealed class Warden : MonoSingleton<Warden>
    {
        public int Teardowns { get; private set; }

        protected override void OnDestroyOverride() => Teardowns++;
    }

    private sealed class Sentry : ExtendedMonoBehavior<Sentry>;

    private sealed class MoatConfig : ObjectConfig<MoatConfig>
    {
        /// <summary>
        /// Filled from the key depth in the assets above, so the two names must stay in agreement.
        /// </summary>
        public int Depth;
    }
}
