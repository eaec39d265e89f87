namespace Tarnhold.Events.Channels;

/// <summary>One value that every scene can share by referring to the same asset.</summary>
public abstract class GameVariableBase<T> : Asset where T : struct
{
    public T Value;
}

/// <summary>A shared whole number.</summary>
public sealed class IntVariable : GameVariableBase<int>;

/// <summary>A shared number.</summary>
public sealed class FloatVariable : GameVariableBase<float>;
