using System.Runtime.CompilerServices;

namespace Moltra.Platform;

/// <summary>
/// State with a static face that lives in the current run. Keep one in a static readonly field.
/// The value is made on first use, and disposed with the run when it is disposable.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    readonly int index = RunSlots.Next();

    public ref T Value
    {
        get
        {
            var slots = Engine.Current.Slots;
            return ref (index < slots.Length && slots[index] is { } slot ? Unsafe.As<Slot>(slot) : Create()).Value;
        }
    }

    Slot Create()
    {
        var slot = new Slot { Value = create is null ? default! : create() };
        var engine = Engine.Current;
        if (index >= engine.Slots.Length) Array.Resize(ref engine.Slots, index * 2);
        engine.Slots[index] = slot;
        return slot;
    }

    sealed class Slot : IRunSlot
    {
        public required T Value;

        public void Release() => (Value as IDisposable)?.Dispose();
    }
}

interface IRunSlot
{
    void Release();
}

static class RunSlots
{
    static int count;

    public static int Next() => Interlocked.Increment(ref count) - 1;
}
