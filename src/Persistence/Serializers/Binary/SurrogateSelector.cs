namespace Tarnhold.Persistence.Serializers.Binary;

/// <summary>Stores the values of one type as named members, on behalf of a type that knows nothing of saves.</summary>
public interface ISerializationSurrogate
{
    Type Type { get; }

    void Write(object value, SerializationRecord record);

    object Read(SerializationRecord record);
}

/// <summary>The surrogates that a <see cref="GraphFormatter"/> uses.</summary>
public sealed class SurrogateSelector
{
    private readonly Dictionary<string, ISerializationSurrogate> _byTypeName = [];

    public void AddSurrogate(ISerializationSurrogate surrogate) => _byTypeName.Add(surrogate.Type.FullName!, surrogate);

    public ISerializationSurrogate? Find(Type type) => _byTypeName.GetValueOrDefault(type.FullName!);

    internal Type? FindType(string fullName) => _byTypeName.GetValueOrDefault(fullName)?.Type;
}

/// <summary>Registers the surrogates of the engine's colours, rotations and vectors.</summary>
public static class SurrogateSelectorExtension
{
    public static SurrogateSelector AddAllEngineSurrogate(this SurrogateSelector selector)
    {
        selector.AddSurrogate(new ColorSerializationSurrogate());
        selector.AddSurrogate(new QuaternionSerializationSurrogate());
        selector.AddSurrogate(new Vector2IntSerializationSurrogate());
        selector.AddSurrogate(new Vector2SerializationSurrogate());
        selector.AddSurrogate(new Vector3IntSerializationSurrogate());
        selector.AddSurrogate(new Vector3SerializationSurrogate());
        selector.AddSurrogate(new Vector4SerializationSurrogate());
        return selector;
    }
}

/// <summary>Gives a formatter a new selector with the engine's surrogates.</summary>
public static class BinaryFormatterExtensions
{
    public static GraphFormatter AddEngineSurrogates(this GraphFormatter formatter)
    {
        formatter.SurrogateSelector = new SurrogateSelector().AddAllEngineSurrogate();
        return formatter;
    }
}
