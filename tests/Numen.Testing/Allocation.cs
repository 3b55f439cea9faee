namespace Numen.Testing;

/// <summary>Measures the garbage that a piece of work makes.</summary>
public static class Allocation
{
    private const int Runs = 8;

    /// <summary>
    /// The fewest bytes of several runs. The first ones shape and bake, and the runtime allocates for itself at moments of its
    /// own choosing; what the work itself allocates is in every run.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, Runs).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
