/*
 * Boots hosts with small YAML files and checks the objects and assets that come out of them.
 * Gadget and Recipe supply the fields to fill, and invoking a gadget's callbacks shows which
 * object each reference was bound to, since every call leaves a count behind. The tests go from
 * copies of one file through extension, asset tables and late loading to the wording of errors.
 * Each test boots its own host, because the files differ.
 */
namespace Tarnhold.Tests.Engine.Content;

public sealed class ContentTests
{
    private static readonly (string, string) Machine = ("Tests/Machine", """
        components:
          Gadget:
            _count: 5
            tint: red 0.5
            peer: "@Arm"
            recipe: { day: Friday }
            fittings: [{ class: Lever, handle: "@Arm", reach: [1, 2] }]
            used: ["@Arm:Gadget.Add(10)", "@Arm:SetActive(false)"]
            counted: ["@Arm:Gadget.Add", "@:Gadget.Add()"]
        children:
          Arm: { components: { Gadget: { peer: "@/" } } }
        """);

    [Fact]
    public void A_copy_points_at_its_own_insides_and_shares_its_assets()
    {
        using var host = TestHost.Boot(Machine);
        var (first, second) = (host.Spawn<Gadget>("Tests/Machine"), host.Spawn<Gadget>("Tests/Machine"));

        // Each copy invokes a different list, so a reference that led into the other copy would
        // show up in the wrong counts.
        first.Used.Invoke();
        second.Counted.Invoke(3);

        Assert.Equal((5, 10, false), (first.Count, first.Peer!.Count, first.Peer.SceneObject.ActiveSelf));
        // Counted passes 3 to the arm, and its second entry adds the default 1 to the gadget's own
        // 5.
        Assert.Equal((6, 3, true), (second.Count, second.Peer!.Count, second.Peer.SceneObject.ActiveSelf));
        Assert.Same(second, second.Peer.Peer);
        Assert.Same(second.Peer.SceneObject, Assert.IsType<Gadget.Lever>(second.Fittings[0]).Handle);
        Assert.Same(first.Recipe, second.Recipe);
        Assert.Equal(0.5f, second.Tint.A);
        // The loaded original is only a pattern for copies and is not live itself.
        Assert.False(Assets.Load<Gadget>("Tests/Machine").IsActiveAndEnabled);
    }

    [Fact]
    public void An_extension_overrides_what_it_names_and_each_file_keeps_its_own_root()
    {
        // "used+" appends to the inherited list instead of replacing it, "Gadget#spare" tells a
        // second component of the same class apart, and a path such as "Line/Arm" reaches into the
        // extended part.
        using var host = TestHost.Boot(Machine, ("Tests/Factory", """
            components: { Gadget:, Gadget#spare: { count: 7 } }
            children:
              Line:
                extends: ./Machine
                components: { Gadget: { used+: ["@/:Gadget#spare.Add"] } }
              Line/Arm: { components: { Gadget: { count: 1 } } }
              Line/Belt: { before: Arm }
            """));
        var factory = host.Spawn<SceneObject>("Tests/Factory");
        var line = factory.Transform.Find("Line")!.GetComponent<Gadget>()!;

        line.Used.Invoke();

        // The appended call finds the factory's spare gadget, because "@/" in this file means the
        // factory: 7 + 1 = 8.
        Assert.Equal([0, 8], factory.GetComponents<Gadget>().Select(gadget => gadget.Count));
        // The inherited Add(10) still runs, on top of the overridden count of the arm: 1 + 10 =
        // 11.
        Assert.Equal((5, 11), (line.Count, line.Peer!.Count));
        // The arm's "@/" was written in Machine, so it still means the line and not the factory.
        Assert.Same(line, line.Peer.Peer);
        Assert.Equal(["Belt", "Arm"], line.Transform.Children.Select(child => child.Name));
    }

    [Fact]
    public void One_file_holds_a_table_of_assets_that_may_extend_and_refer_to_each_other()
    {
        // The keys beside "assets" are defaults for the table: Bread takes Monday from there,
        // while Soup gets Sunday from Base.
        using var host = TestHost.Boot(("Tests/Recipes", """
            class: Recipe
            day: Monday
            assets:
              Base: { abstract: true, day: Sunday, amounts: [1] }
              Soup: { extends: ./Base, amounts+: [2], next: ./Bread }
              Bread: { next: ./Soup }
            """));

        var recipes = Assets.LoadAll<Recipe>();

        // Base is abstract and therefore missing from the list.
        Assert.Equal([("Soup", DayOfWeek.Sunday), ("Bread", DayOfWeek.Monday)], recipes.Select(r => (r.Name, r.Day)));
        Assert.Equal([1, 2], recipes[0].Amounts);
        // Soup and Bread name each other, so the references have to close into a circle of the
        // same two instances.
        Assert.Same(recipes[0], recipes[0].Next!.Next);
        Assert.Null(Assets.Find<Palette>("Tests/Recipes/Soup"));
    }

    [Fact]
    public void What_is_named_for_later_is_read_at_the_first_asking_with_its_own_mistakes()
    {
        // Bread's bad day stands on the fourth line. Loading Stew and then Soup must not trip over
        // it, because each step reads only the asset that is asked for.
        using var host = TestHost.Boot(("Tests/Recipes", """
            class: Recipe
            assets:
              Soup: { then: ./Bread }
              Bread: { day: Funday }
              Stew: { then: ./Soup }
            """));

        var stew = Assets.Load<Recipe>("Tests/Recipes/Stew");
        var soup = stew.Then!.Value;

        Assert.Same(Assets.Load<Recipe>("Tests/Recipes/Soup"), soup);
        var error = Assert.Throws<ContentException>(() => soup.Then!.Value);
        Assert.StartsWith("content/Tests/Recipes.yaml:4:", error.Message);
    }

    [Theory]
    [InlineData("components: { Gadgit: }", "Unknown class 'Gadgit'. Did you mean 'Gadget'?")]
    [InlineData("components: { Gadget: { cuont: 1 } }", "Unknown field of Gadget 'cuont'. Did you mean 'count'?")]
    [InlineData("components: { Gadget: { count: 1.5 } }", "'1.5' is not a valid Int32.")]
    [InlineData("components: { Gadget: { tint: gren } }", "Unknown colour 'gren'. Did you mean 'green'?")]
    [InlineData("components: { Gadget: { peer: '@Lge' } }", "Unknown child of Bad 'Lge'. Did you mean 'Leg'?")]
    [InlineData("components: { Gadget: { peer: '@Leg' } }", "'Bad/Leg' has no Gadget.")]
    [InlineData("components: { Gadget: { recipe: Palete } }", "Unknown path 'Palete'. Did you mean 'Palette'?")]
    [InlineData("components: { Gadget: { recipe: Palette } }", "'Palette' is no Recipe.")]
    [InlineData("components: { Gadget: { spare: Palete } }", "Unknown path 'Palete'. Did you mean 'Palette'?")]
    [InlineData("components: { Gadget: { spare: '@Leg' } }", "Only content can be loaded later, not an object of the scene.")]
    [InlineData("components: { Gadget: { used: ['@:Gadget.Ad'] } }",
        "Unknown operation of Gadget 'Ad'. Did you mean 'Add'?")]
    [InlineData("components: { Gadget: { used: ['@:SetActive'] } }", "'SetActive' needs an argument.")]
    [InlineData("components: { Gadget: { fittings: [{}] } }", "Fitting is abstract; name a concrete class.")]
    [InlineData("components: { Gadget: { fittings: [{ class: Lever }] } }", "Lever needs 'handle'.")]
    [InlineData("positon: 0", "Unknown key 'positon'. Did you mean 'position'?")]
    [InlineData("position: [1, 2]", "Expected 3 numbers.")]
    [InlineData("extends: ./Bad", "'./Bad' extends itself.")]
    [InlineData("children: {}", "'children' is given twice.")]
    public void A_mistake_is_reported_with_file_line_and_cause(string secondLine, string cause)
    {
        // Boot and Load both run inside the check, so the mistake may surface in either.
        var error = Assert.Throws<ContentException>(() =>
        {
            using var host = TestHost.Boot(("Tests/Bad", "children: { Leg: }\n" + secondLine));
            Assets.Load<SceneObject>("Tests/Bad");
        });

        Assert.Equal($"content/Tests/Bad.yaml:2: {cause}", error.Message);
    }
}
