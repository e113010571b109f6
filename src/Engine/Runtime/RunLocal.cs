using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A static variable that every run has its own copy of:
/// <c>static readonly RunLocal&lt;int&gt; count = new();</c> and then <c>count.Value++</c>.
/// A value that is <see cref="IDisposable"/> is disposed with its run.
/// </summary>
/// <param name="initial">Makes the value on its first use in a run; without it the value starts as the default.</param>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    readonly int slot = RunLocalSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Run.Current.Locals;
            var box = slots.Find(slot) ?? slots.Add(slot, new StrongBox<T>(initial is null ? default! : initial()));
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}

/// <summary>One run's values of all <see cref="RunLocal{T}"/> variables. Safe on any thread.</summary>
sealed class RunLocalSlots : IDisposable
{
    static int reserved;

    readonly Lock gate = new();
    IStrongBox?[] boxes = [];

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public IStrongBox? Find(int slot) => boxes is var all && slot < all.Length ? all[slot] : null;

    public IStrongBox Add(int slot, IStrongBox box)
    {
        lock (gate)
        {
            if (slot >= boxes.Length) Array.Resize(ref boxes, reserved);
            return boxes[slot] ??= box;
        }
    }

    public void Dispose()
    {
        foreach (var box in boxes) (box?.Value as IDisposable)?.Dispose();
    }
}
