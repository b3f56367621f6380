using System.Runtime.CompilerServices;

namespace LastBell.Engine;

/// <summary>
/// A static variable of which every <see cref="Simulation"/> has its own, made on first use and disposed with the game. All
/// changeable static state lives in one of these, so games can follow each other or run side by side in one process.
/// </summary>
/// <example><code>
/// static readonly PerGame&lt;int&gt; score = new();
/// public static ref int Score => ref score.Value;
/// </code></example>
public sealed class PerGame<T>(Func<T>? initial = null)
{
    readonly int index = PerGameSlots.Reserve();

    public ref T Value => ref (Unsafe.As<Slot?>(Simulation.Current.Slot(index)) ?? Fill()).Value;

    Slot Fill()
    {
        var slot = new Slot { Value = initial is null ? default! : initial() };
        Simulation.Current.FillSlot(index, slot);
        return slot;
    }

    sealed class Slot : IDisposable, IPerGameSlot
    {
        public required T Value;

        public void Dispose() => (Value as IDisposable)?.Dispose();

        public void ForgetDestroyed()
        {
            if (Value is IMortal { IsDestroyed: true })
                Value = default!;
        }
    }
}

interface IPerGameSlot
{
    /// <summary>Lets go of an object of a scene that has gone, which counts as none anyway.</summary>
    void ForgetDestroyed();
}

static class PerGameSlots
{
    static readonly StrongBox<int> reserved = new();

    public static int Reserve() => System.Threading.Interlocked.Increment(ref reserved.Value);
}
