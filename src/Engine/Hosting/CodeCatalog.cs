using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnhold.Engine.Hosting;

/// <summary>The classes that content may name, and their load-time hooks. Immutable, so runs share one.</summary>
public sealed class CodeCatalog
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<CodeCatalog> BesideTheProgram = new(() => new CodeCatalog(
        Directory.GetFiles(AppContext.BaseDirectory, "Tarnhold.*.dll")
            .Where(file => !file.EndsWith(".r2r.dll", StringComparison.Ordinal)) // the ahead-compiled code, no layer
            .Order(StringComparer.Ordinal)
            .Select(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)))));

    private readonly ILookup<string, Type> _byName;
    private readonly ILookup<LoadPhase, Action> _hooks;

    public CodeCatalog(params IEnumerable<Assembly> assemblies)
    {
        Types = [.. assemblies.SelectMany(assembly => assembly.GetTypes()).Where(IsWrittenByHand)];
        _byName = Types.ToLookup(type => type.Name);
        _hooks = Types
            .SelectMany(type => type.GetMethods(Statics))
            .Where(method => method.IsDefined(typeof(LoadHookAttribute), inherit: false))
            .ToLookup(
                method => method.GetCustomAttribute<LoadHookAttribute>()!.Phase,
                method => method.CreateDelegate<Action>());
    }

    /// <summary>
    /// Every layer of the game. They are found on disk because only content names most of their classes.
    /// </summary>
    public static CodeCatalog Shipped => BesideTheProgram.Value;

    public IReadOnlyList<Type> Types { get; }

    /// <summary>The classes of that name; the end of a namespace before it tells namesakes apart.</summary>
    public IEnumerable<Type> Named(string name)
    {
        var dot = name.LastIndexOf('.');
        return dot < 0
            ? _byName[name]
            : _byName[name[(dot + 1)..]]
                .Where(type => type.FullName!.Replace('+', '.').EndsWith("." + name, StringComparison.Ordinal));
    }

    internal void RunHooks(LoadPhase phase)
    {
        foreach (var hook in _hooks[phase])
            hook();
    }

    private static bool IsWrittenByHand(Type type) =>
        !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);
}
