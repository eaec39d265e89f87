namespace Tarnhold.Engine.Hosting;

/// <summary>The moments of a boot at which load-time hooks run.</summary>
public enum LoadPhase
{
    CodeLoaded,
    BeforeFirstScene,

    /// <summary>The first scene's components are created and enabled, but not yet started.</summary>
    AfterFirstScene,
}

/// <summary>Has a static method without parameters called once in every run. A phase promises no order.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LoadHookAttribute(LoadPhase phase) : Attribute
{
    public LoadPhase Phase { get; } = phase;
}
