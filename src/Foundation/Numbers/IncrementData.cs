namespace Tarnhold.Foundation.Numbers;

/// <summary>A value that starts somewhere and grows by a step, as content writes it.</summary>
public abstract class IncrementData<T> where T : struct
{
    public T DefaultValue;
    public T Increment;
}

/// <inheritdoc/>
public sealed class IntIncrement : IncrementData<int>;

/// <inheritdoc/>
public sealed class FloatIncrement : IncrementData<float>;
