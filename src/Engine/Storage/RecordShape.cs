using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnhold.Engine.Storage;

/// <summary>Which fields of a record are saved, and under which names.</summary>
public static class RecordShape
{
    private static readonly ConcurrentDictionary<Type, SerializedField[]> ByType = new();

    /// <exception cref="NotSupportedException">There are none, so saving the record would lose it.</exception>
    public static IReadOnlyList<SerializedField> FieldsOf(Type type) => ByType.GetOrAdd(type, Describe);

    private static SerializedField[] Describe(Type type)
    {
        var serialized = FieldModel.Of(type).Fields;
        var isPlainValue = type.IsValueType && (serialized.Count == 0 || type.Namespace == typeof(Vector3).Namespace);
        var fields = isPlainValue ? PartsOf(type) : serialized.Where(field => !IsWiring(field.Type));
        return fields.ToArray() is { Length: > 0 } saved
            ? saved
            : throw new NotSupportedException($"{type.Name} has no serialized fields to save.");
    }

    /// <summary>Vectors, colours and their like are saved whole, under the small letters of mathematics.</summary>
    private static IEnumerable<SerializedField> PartsOf(Type type) =>
        from part in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        let name = part.Name.TrimStart('<', '_').Split('>')[0]
        select new SerializedField(char.ToLowerInvariant(name[0]) + name[1..], part, isRequired: false);

    private static bool IsWiring(Type type) =>
        type.IsAssignableTo(typeof(EngineObject))
        || type.IsAssignableTo(typeof(CallbackListBase))
        || (type.IsArray && IsWiring(type.GetElementType()!))
        || type.GenericTypeArguments.Any(IsWiring);
}
