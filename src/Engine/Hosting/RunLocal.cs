using System.Runtime.CompilerServices;

namespace Garnolt.Engine;

/// <summary>
/// A static variable that belongs to one run: every run sees a value of its own, made when it is first used.
/// This is the only kind of mutable static, which is why a new run starts clean and several can share a process.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    readonly int slot = Run.ReserveSlot();

    public ref T Value
    {
        get
        {
            var run = Run.Current;
            if (run.Slot(slot) is not StrongBox<T> box)
            {
                box = new StrongBox<T>(create is null ? default! : create());
                run.Slot(slot) = box;
            }

            return ref box.Value!;
        }
    }
}
