namespace Tarnhold.Persistence.Serializers.Binary;

/// <summary>The named members in which one value is stored, in the order of their writing.</summary>
public sealed class SerializationRecord
{
    private readonly OrderedDictionary<string, object?> _members = [];

    public IReadOnlyDictionary<string, object?> Members => _members;

    public void AddValue(string name, object? value) => _members.Add(name, value);

    public T GetValue<T>(string name) => (T)_members[name]!;
}

/// <summary>Lets a surrogate store a list as a count and one member for each item.</summary>
public static class SerializationInfoExtension
{
    public static void AddListValue<T>(this SerializationRecord record, string name, List<T> list)
    {
        record.AddValue(CountName(name), list.Count);
        for (var i = 0; i < list.Count; i++)
            record.AddValue(ItemName(name, i), list[i]);
    }

    public static List<T> GetListValue<T>(this SerializationRecord record, string name)
    {
        List<T> list = [];
        for (var count = record.GetValue<int>(CountName(name)); list.Count < count;)
            list.Add(record.GetValue<T>(ItemName(name, list.Count)));
        return list;
    }

    private static string CountName(string name) => name + "_Count";

    private static string ItemName(string name, int index) => $"{name}_[{index}]";
}
