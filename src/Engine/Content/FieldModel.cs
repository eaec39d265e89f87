using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnhold.Engine.Content;

/// <summary>
/// The serialized fields of a class, base class first: what content, copies and saved records all go by.
/// </summary>
public sealed class FieldModel
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldModel> ByType = new();

    private readonly Dictionary<string, SerializedField> _byKey = [];

    private FieldModel(Type type)
    {
        var inherited = type.BaseType is { } baseType ? Of(baseType).Fields : [];
        var nullability = new NullabilityInfoContext();
        var own = type.GetFields(Declared).Select(field => Describe(field, nullability));
        Fields = [.. inherited, .. own.OfType<SerializedField>()];

        // Where a class has both _speed and Speed, their own names still tell them apart.
        foreach (var field in Fields)
            _byKey[field.Key] = field;
        foreach (var field in Fields)
            _byKey[field.Name] = field;
    }

    public IReadOnlyList<SerializedField> Fields { get; }

    public static FieldModel Of(Type type) => ByType.GetOrAdd(type, static type => new FieldModel(type));

    /// <summary>
    /// Works out the models of these classes side by side, for content that is read later to find them made. Reading
    /// a field's nullability is the slow part, and the first scenes of a game read hundreds of classes.
    /// </summary>
    public static void Prepare(IEnumerable<Type> types) =>
        Parallel.ForEach(types.Where(HasFields), type => Of(type));

    private static bool HasFields(Type type) =>
        type is { IsInterface: false, IsEnum: false, IsGenericTypeDefinition: false }
        && !(type.IsAbstract && type.IsSealed) // static
        && !type.IsSubclassOf(typeof(Delegate))
        && !type.IsSubclassOf(typeof(Attribute))
        && !type.IsSubclassOf(typeof(Exception));

    /// <summary>By its name in code or its <see cref="SerializedField.Key"/>.</summary>
    public SerializedField? Find(string key) => _byKey.GetValueOrDefault(key);

    private static SerializedField? Describe(FieldInfo field, NullabilityInfoContext nullability)
    {
        // The compiler names a property's own field <Name>k__BackingField.
        var property = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        var member = property ?? (MemberInfo)field;
        var isOpen = field is { IsPublic: true, IsInitOnly: false }
            && !field.IsDefined(typeof(NotSerializedAttribute))
            && !field.FieldType.IsSubclassOf(typeof(Delegate));
        if (!isOpen && !member.IsDefined(typeof(SerializedAttribute)))
            return null;

        var state = (property is null ? nullability.Create(field) : nullability.Create(property)).ReadState;
        var isRequired = !field.FieldType.IsValueType && state == NullabilityState.NotNull;
        return new SerializedField(member.Name, field, isRequired);
    }
}

/// <summary>One field of a <see cref="FieldModel"/>. It is read and written directly: no setter runs.</summary>
public sealed class SerializedField(string name, FieldInfo storage, bool isRequired)
{
    /// <summary>The name in code.</summary>
    public string Name { get; } = name;

    /// <summary>The name as content spells it: <c>_leftTime</c> and <c>LeftTime</c> are both <c>leftTime</c>.</summary>
    public string Key { get; } = char.ToLowerInvariant(name.TrimStart('_')[0]) + name.TrimStart('_')[1..];

    public Type Type => storage.FieldType;

    /// <summary>A reference that the code does not expect to be null.</summary>
    public bool IsRequired { get; } = isRequired;

    public object? Get(object owner) => storage.GetValue(owner);

    public void Set(object owner, object? value) => storage.SetValue(owner, value);
}
