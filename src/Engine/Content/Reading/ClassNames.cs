/*
 * Looks up classes by the names that content gives them, in the code of the current run, and makes
 * instances of them. Failures are thrown as errors of the node that holds the name, so they point
 * into the content.
 */
namespace Tarnhold.Engine.Content.Reading;

/// <summary>Finds the classes that content names.</summary>
internal static class ClassNames
{
    public static Type Find(ContentNode name, Type expected)
    {
        var code = Run.Current.Options.Code;
        // Classes that do not fit are dropped before counting, so a namesake of another kind makes
        // no name ambiguous.
        return code.Named(name.Text).Where(expected.IsAssignableFrom).ToList() switch
        {
            [var only] => only,
            [] => throw name.Unknown("class", code.Types.Where(expected.IsAssignableFrom).Select(type => type.Name)),
            var namesakes => throw name.Error(
                $"'{name.Text}' may be {string.Join(" or ", namesakes)}; put the end of its namespace before it."),
        };
    }

    /// <summary>The class that the last of these layers to name one names.</summary>
    public static Type? Declared(IEnumerable<ContentNode> layers, Type expected) =>
        layers.Select(layer => layer["class"]).LastOrDefault(name => name is not null) is { } name
            ? Find(name, expected)
            : null;

    public static object Create(Type type, ContentNode place)
    {
        if (type.IsAbstract)
            throw place.Error($"{type.Name} is abstract; name a concrete class.");

        try
        {
            // A private constructor will do, as long as it takes no parameters.
            return Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (MissingMethodException)
        {
            throw place.Error($"Content cannot make a {type.Name}: it has no constructor without parameters.");
        }
    }
}
