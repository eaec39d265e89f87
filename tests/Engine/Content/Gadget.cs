namespace Tarnhold.Tests.Engine.Content;

/// <summary>A component with a field of every kind that content can fill.</summary>
public sealed class Gadget : Component
{
    [Serialized] private int _count;

    public int Count => _count;

    [Serialized] public Color Tint { get; private set; }

    [Serialized] public Gadget? Peer { get; private set; }

    [Serialized] public Recipe? Recipe { get; private set; }

    [Serialized] public Later<Recipe>? Spare { get; private set; }

    [Serialized] public List<Fitting> Fittings { get; private set; } = [];

    [Serialized] public CallbackList Used { get; private set; } = new();

    [Serialized] public CallbackList<int> Counted { get; private set; } = new();

    public void Add(int amount = 1) => _count += amount;

    /// <summary>A part that a gadget holds by its base type.</summary>
    public abstract class Fitting;

    /// <summary>A fitting with a reference and a value of its own.</summary>
    public sealed class Lever : Fitting
    {
        public SceneObject Handle = null!;
        public Vector2 Reach;
    }
}

/// <summary>An asset of plain values.</summary>
public sealed class Recipe : Asset
{
    public DayOfWeek Day;
    public int[] Amounts = [];
    public Recipe? Next;
    public Later<Recipe>? Then;
}
