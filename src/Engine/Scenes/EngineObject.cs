using System.Diagnostics.CodeAnalysis;

namespace Tarnhold.Engine.Scenes;

/// <summary>
/// A scene object, a component or an asset: something with identity, which a copy refers to, not clones.
/// </summary>
public abstract class EngineObject
{
    private static readonly RunLocal<int> LastId = new();

    /// <summary>Unique within the run, and the same in every run with the same seed and input.</summary>
    public int Id { get; } = ++LastId.Value;

    public abstract string Name { get; set; }

    internal bool IsDestroyed { get; set; }

    /// <summary>By <see cref="Id"/>, so that hashed collections behave alike in every run.</summary>
    public sealed override int GetHashCode() => Id;

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);
}

/// <summary>The live-object test.</summary>
public static class Existence
{
    /// <summary>False for null, and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? subject) => subject is { IsDestroyed: false };
}
