namespace Numen.Testing;

public sealed partial class HeadlessHost
{
    /// <summary>Starts asynchronous work as a frame would, and runs frames until it has its result.</summary>
    public T Await<T>(Func<Task<T>> work)
    {
        Task<T>? task = null;
        Do(() => task = work()).RunUntil(() => task!.IsCompleted);
        return task!.GetAwaiter().GetResult();
    }
}
