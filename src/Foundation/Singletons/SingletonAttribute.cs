namespace Tarnhold.Foundation.Singletons;

/// <summary>Marks a class, and all that derive from it, as having one instance.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute : Attribute
{
    public static List<string> GetListOfSingletonClassNames() =>
    [
        .. Run.Current.Options.Code.Types
            .Where(type => !type.IsAbstract && type.IsDefined(typeof(SingletonAttribute), inherit: true))
            .Select(type => type.Name),
    ];
}
