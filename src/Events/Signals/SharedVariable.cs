namespace Tarnhold.Events.Signals;

/// <summary>An asset that holds one value for every scene, and tells of each assignment.</summary>
public abstract class SharedVariable<T, TChanged> : Asset
    where T : struct
    where TChanged : CallbackList<T>, new()
{
    [Serialized] private T _value;

    /// <summary>Invoked at every assignment, also of the value that was there.</summary>
    [Serialized] public TChanged Changed { get; private set; } = new();

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            Changed.Invoke(value);
        }
    }
}

/// <summary>A field for which content chooses between a constant of its own and a shared variable.</summary>
public abstract class VariableReference<T, TChanged>(T constant = default)
    where T : struct
    where TChanged : CallbackList<T>, new()
{
    [Serialized] private T _constant = constant;
    [Serialized] private SharedVariable<T, TChanged>? _variable;

    /// <summary>The variable's value when there is a variable, and otherwise the constant.</summary>
    public T Value => _variable.Exists() ? _variable.Value : _constant;
}
