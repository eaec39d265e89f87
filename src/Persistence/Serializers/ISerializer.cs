using System.Text;

namespace Tarnhold.Persistence.Serializers;

/// <summary>Turns values into bytes and back. It logs its errors instead of raising them.</summary>
public interface ISerializer
{
    /// <returns>False when it failed, and the stream holds only a part of the value or none.</returns>
    bool Serialize<T>(T obj, Stream stream, Encoding encoding);

    /// <returns>The type's empty value when it failed.</returns>
    T? Deserialize<T>(Stream stream, Encoding encoding);
}

/// <summary>Gives a format the error handling that <see cref="ISerializer"/> promises.</summary>
public abstract class SerializerBase : ISerializer
{
    public bool Serialize<T>(T obj, Stream stream, Encoding encoding)
    {
        try
        {
            Write(obj, stream, encoding);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    public T? Deserialize<T>(Stream stream, Encoding encoding)
    {
        try
        {
            return Read<T>(stream, encoding);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return default;
        }
    }

    protected abstract void Write<T>(T obj, Stream stream, Encoding encoding);

    protected abstract T? Read<T>(Stream stream, Encoding encoding);
}
