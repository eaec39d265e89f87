using System.Runtime.InteropServices;

namespace Tarnhold.Engine.Rendering;

/// <summary>All that can be seen in the world, in the order in which it was enabled: what a host draws.</summary>
public static class Stage
{
    /// <summary>The enabled components of a kind: cameras, lights, mesh renderers and so on.</summary>
    public static ReadOnlySpan<T> All<T>() where T : class =>
        CollectionsMarshal.AsSpan(Members<T>.List.Value);

    internal static void Add<T>(T member) where T : class => Members<T>.List.Value.Add(member);

    internal static void Remove<T>(T member) where T : class => Members<T>.List.Value.Remove(member);

    private static class Members<T>
    {
        public static readonly RunLocal<List<T>> List = new(() => []);
    }
}

/// <summary>A component that the <see cref="Stage"/> lists as a <typeparamref name="T"/> while it is enabled.</summary>
public abstract class Staged<T> : Component where T : Staged<T>
{
    protected override void WhenEnabled() => Stage.Add((T)this);

    protected override void WhenDisabled() => Stage.Remove((T)this);
}
