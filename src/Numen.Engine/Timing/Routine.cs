/*
 * Keeps started iterators in one list and moves each on by a step once its phase of the frame has
 * come and the Wait it last yielded is over. Start lists a routine, also with its owner if it has
 * one, and runs its first step at once; after that, ResumeAll serves one WaitKind at a time.
 */
using Numen.Engine.Scenes;

namespace Numen.Engine.Timing;

/// <summary>A running iterator that is resumed whenever the <see cref="Wait"/> it yielded is over.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly IEnumerator<Wait> _steps;
    private readonly Component? _owner;
    private readonly bool _needsActiveNode;
    private bool _stopped;

    static Routine() => App.OnEveryShutdown(All.Clear);

    private Routine(IEnumerable<Wait> steps, Component? owner, bool needsActiveNode) =>
        (_steps, _owner, _needsActiveNode) = (steps.GetEnumerator(), owner, needsActiveNode);

    public bool IsRunning => !_stopped && _owner?.IsDestroyed != true;

    public void Stop() => _stopped = true;

    internal static Routine Start(IEnumerable<Wait> steps, Component? owner, bool needsActiveNode)
    {
        var routine = new Routine(steps, owner, needsActiveNode);
        // Without an owner there is no node to check, and the routine starts. A refused one comes
        // back stopped rather than null, so that waiting for it ends.
        if (needsActiveNode && owner?.Node.ActiveInHierarchy == false)
        {
            Log.Warning($"A routine of {owner.GetType().Name} was not started: \"{owner.Node}\" is inactive.");
            routine.Stop();
            return routine;
        }

        All.Add(routine);
        if (owner != null)
        {
            owner.Routines ??= [];
            owner.Routines.RemoveAll(done => !done.IsRunning);
            owner.Routines.Add(routine);
        }

        routine.Resume(null);
        return routine;
    }

    internal static void StopAllOf(Component owner) => Stop(owner, onlyThoseNeedingActiveNode: false);

    internal static void StopThoseNeeding(Component owner) => Stop(owner, onlyThoseNeedingActiveNode: true);

    // A component keeps its own routines, so that switching off one of many nodes does not look at every routine running.
    private static void Stop(Component owner, bool onlyThoseNeedingActiveNode)
    {
        if (owner.Routines is not { Count: > 0 } own)
            return;

        // When a node is switched off, only routines that need it active stop; a timer, started
        // without that need, runs on.
        foreach (var routine in own)
            routine._stopped |= routine._needsActiveNode || !onlyThoseNeedingActiveNode;
        own.RemoveAll(routine => routine._stopped);
    }

    internal static void ResumeAll(WaitKind kind)
    {
        // Routines started on the way have had their turn.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].IsRunning)
                All[i].Resume(kind);
        }

        // Ended routines stay listed until here, so that the indices above hold while a step
        // starts or stops others.
        if (kind == WaitKind.EndOfFrame)
            All.RemoveAll(routine => !routine.IsRunning);
    }

    private void Resume(WaitKind? phase)
    {
        try
        {
            // A null phase is the first step, before any Wait exists. Later the kind is compared
            // first, so that a condition is asked only in its own phase.
            if (phase == null || (_steps.Current.Kind == phase && _steps.Current.IsOver))
                _stopped |= !_steps.MoveNext();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
