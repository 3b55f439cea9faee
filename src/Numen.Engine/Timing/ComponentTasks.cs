using Numen.Engine.Scenes;

namespace Numen.Engine.Timing;

/// <summary>Asynchronous work that belongs to a component.</summary>
public static class ComponentTasks
{
    /// <summary>Starts the work with a token that the owner's destruction cancels. Any other failure is logged.</summary>
    public static async void RunWhileAlive(this Component owner, Func<CancellationToken, Task> work)
    {
        var lifetime = new CancellationTokenSource();
        owner.WhenDestroyed(lifetime.Cancel);
        try
        {
            await work(lifetime.Token);
        }
        catch (OperationCanceledException) when (lifetime.IsCancellationRequested)
        {
            // The work has ended with its owner, as it should.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
