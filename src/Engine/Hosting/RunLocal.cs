using System.Runtime.CompilerServices;
using System.Threading;

namespace Tarnhold.Engine.Hosting;

/// <summary>
/// Static state that belongs to the current run. Keep one in a <c>static readonly</c> field wherever a mutable static
/// would otherwise stand; the next run starts afresh, and runs on other threads never see it.
/// </summary>
/// <param name="create">Makes the value at its first use in each run; without it the value starts as default.</param>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = RunSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Run.Current.Slots;
            var box = slots.Find(_slot) ?? slots.Fill(_slot, NewBox);
            return ref Unsafe.As<StrongBox<T>>(box).Value!;
        }
    }

    private StrongBox<T> NewBox() => create is null ? new StrongBox<T>() : new StrongBox<T>(create());
}

/// <summary>One run's values of every <see cref="RunLocal{T}"/>. Reading takes no lock.</summary>
internal sealed class RunSlots
{
    private static int _reserved;

    private readonly Lock _lock = new();
    private object?[] _boxes = [];

    public static int Reserve() => Interlocked.Increment(ref _reserved) - 1;

    public object? Find(int slot)
    {
        var boxes = _boxes;
        return slot < boxes.Length ? boxes[slot] : null;
    }

    public object Fill(int slot, Func<object> create)
    {
        lock (_lock)
        {
            if (Find(slot) is { } existing)
                return existing;

            // Creating may fill other slots and grow the array, so the size is checked afterwards.
            var box = create();
            if (slot >= _boxes.Length)
                Array.Resize(ref _boxes, (slot + 1) * 2);
            return _boxes[slot] = box;
        }
    }
}
