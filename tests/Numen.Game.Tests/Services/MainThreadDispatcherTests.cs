/*
 * Queues work from a second thread and checks that one frame runs it on the main thread, including
 * work queued by that work.
 */
using Numen.Engine.Scenes;
using Numen.Engine.Timing;
using Numen.Game.Services;

namespace Numen.Game.Tests.Services;

public class MainThreadDispatcherTests
{
    [Fact]
    public void What_another_thread_queues_runs_in_the_next_frame_with_what_that_queues()
    {
        using var host = HeadlessHost.Show();
        var dispatcher = MainThreadDispatcher.Instance;
        List<string> story = [];
        var thread = new Thread(() =>
        {
            // Queued first but finished last: the inner action joins the queue behind the next
            // one.
            dispatcher.Enqueue(() => dispatcher.Enqueue(() => story.Add("nested")));
            dispatcher.Enqueue(() => story.Add($"main: {MainThread.IsCurrent}"));
        });
        thread.Start();
        // Both actions are queued before the frame starts.
        thread.Join();
        // A second dispatcher must give way to the first, which keeps its queue.
        Stage.Spawn(new MainThreadDispatcher());
        Assert.Empty(story);

        host.Frame();
        Assert.Equal(["main: True", "nested"], story);
        Assert.Same(dispatcher, Assert.Single(Stage.FindAll<MainThreadDispatcher>()));
    }
}
