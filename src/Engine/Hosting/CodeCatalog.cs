using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Tarnhold.Engine.Hosting;

/// <summary>The classes that content may name, and their load-time hooks. Immutable, so runs share one.</summary>
public sealed class CodeCatalog
{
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
        var handWritten = Types.ToHashSet();
        _hooks = Types.Select(type => type.Assembly).Distinct()
            .SelectMany(MarkedHooks)
            .Where(method => method.IsStatic && handWritten.Contains(method.DeclaringType!))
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

    /// <summary>
    /// The methods that carry <see cref="LoadHookAttribute"/>, found in the assembly's table of attributes. Asking
    /// every class for its methods would make an object for each method of the game, which the start pays for.
    /// </summary>
    private static unsafe IEnumerable<MethodInfo> MarkedHooks(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            throw new InvalidOperationException($"The code of {assembly.GetName().Name} cannot be read.");

        var reader = new MetadataReader(blob, length);
        var found = new List<MethodInfo>();
        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            if (attribute.Parent.Kind == HandleKind.MethodDefinition && IsLoadHook(reader, attribute.Constructor)
                && assembly.ManifestModule.ResolveMethod(MetadataTokens.GetToken(attribute.Parent)) is MethodInfo hook)
                found.Add(hook);
        }

        return found;
    }

    private static bool IsLoadHook(MetadataReader reader, EntityHandle constructor)
    {
        // Within the engine the attribute's class is defined; in the other layers it is referred to.
        var (name, space) = constructor.Kind switch
        {
            HandleKind.MethodDefinition => NameOf(
                reader, reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType()),
            HandleKind.MemberReference
                when reader.GetMemberReference((MemberReferenceHandle)constructor).Parent is var parent
                && parent.Kind == HandleKind.TypeReference => NameOf(reader, (TypeReferenceHandle)parent),
            _ => ("", ""),
        };
        return name == nameof(LoadHookAttribute) && space == typeof(LoadHookAttribute).Namespace;
    }

    private static (string Name, string Namespace) NameOf(MetadataReader reader, TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        return (reader.GetString(type.Name), reader.GetString(type.Namespace));
    }

    private static (string Name, string Namespace) NameOf(MetadataReader reader, TypeReferenceHandle handle)
    {
        var type = reader.GetTypeReference(handle);
        return (reader.GetString(type.Name), reader.GetString(type.Namespace));
    }

    private static bool IsWrittenByHand(Type type) =>
        !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);
}
