using System.Runtime.CompilerServices;

namespace Vellumhold.Engine;

/// <summary>
/// A class-wide variable of which every <see cref="Run"/> has its own copy. It stands in for a mutable static field,
/// so that a second boot starts clean and tests play side by side.
/// </summary>
/// <param name="create">Makes the start value; without it the value starts as the type's default.</param>
public sealed class PerRun<T>(Func<T>? create = null)
{
    readonly int slot = RunSlots.Reserve();

    public ref T Value
    {
        get
        {
            var run = Run.Current;
            return ref Unsafe.As<StrongBox<T>>(run.Slot(slot) ?? Initialise(run)).Value!;
        }
    }

    object Initialise(Run run)
    {
        var box = new StrongBox<T>(create == null ? default! : create());
        return run.Slot(slot) = box;
    }
}
