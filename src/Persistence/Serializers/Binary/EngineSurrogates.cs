/*
 * Turns small engine values into named numbers and back, for GraphWriter and GraphReader, which
 * look a surrogate up by type. The base class does the work, and a subclass supplies the letters,
 * a split into numbers and a join from them. All three must agree in order and count, and the
 * letters are the member names in the file, so changing one cuts off saves already written.
 */
namespace Tarnhold.Persistence.Serializers.Binary;

/// <summary>A surrogate for a value that is a few numbers, each stored under one letter.</summary>
public abstract class NumbersSurrogate<TValue, TNumber>(
    string letters, Func<TValue, TNumber[]> split, Func<TNumber[], TValue> join) : ISerializationSurrogate
    where TValue : struct
{
    public Type Type => typeof(TValue);

    public void Write(object value, SerializationRecord record)
    {
        // Pairs by position and stops at the shorter side. A Vector2Int of 3 and 4 becomes x = 3
        // and y = 4.
        foreach (var (letter, number) in letters.Zip(split((TValue)value)))
            record.AddValue(letter.ToString(), number);
    }

    /// <summary>
    /// Looks numbers up by letter, so their order in the record is irrelevant; join gets them in
    /// the order of the letters.
    /// </summary>
    public object Read(SerializationRecord record) =>
        join([.. letters.Select(letter => record.GetValue<TNumber>(letter.ToString()))]);
}

/// <inheritdoc/>
public sealed class ColorSerializationSurrogate()
    : NumbersSurrogate<Color, float>("rgba", c => [c.R, c.G, c.B, c.A], n => new(n[0], n[1], n[2], n[3]));

/// <inheritdoc/>
public sealed class QuaternionSerializationSurrogate()
    : NumbersSurrogate<Quaternion, float>("xyzw", q => [q.X, q.Y, q.Z, q.W], n => new(n[0], n[1], n[2], n[3]));

/// <inheritdoc/>
public sealed class Vector2IntSerializationSurrogate()
    : NumbersSurrogate<Vector2Int, int>("xy", v => [v.X, v.Y], n => new(n[0], n[1]));

/// <inheritdoc/>
public sealed class Vector2SerializationSurrogate()
    : NumbersSurrogate<Vector2, float>("xy", v => [v.X, v.Y], n => new(n));

/// <inheritdoc/>
public sealed class Vector3IntSerializationSurrogate()
    : NumbersSurrogate<Vector3Int, int>("xyz", v => [v.X, v.Y, v.Z], n => new(n[0], n[1], n[2]));

/// <inheritdoc/>
public sealed class Vector3SerializationSurrogate()
    : NumbersSurrogate<Vector3, float>("xyz", v => [v.X, v.Y, v.Z], n => new(n));

/// <inheritdoc/>
public sealed class Vector4SerializationSurrogate()
    : NumbersSurrogate<Vector4, float>("xyzw", v => [v.X, v.Y, v.Z, v.W], n => new(n));
