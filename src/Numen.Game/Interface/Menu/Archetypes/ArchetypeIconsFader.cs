/*
 * Stacks the icons in one place and shows them in turn through the alpha of their canvas groups.
 * Enabling starts Loop with the first icon fully visible. NextCanvasGroup breaks in with Skip,
 * which fades out what can be seen and then starts a new Loop at the next icon. Clear stops the
 * routines and tweens before either start, so that two never fight over the same alpha. At least
 * one icon is needed.
 */
using Numen.Engine.Animation;

namespace Numen.Game.Interface.Menu.Archetypes;

/// <summary>Shows icons one after another in one place, each fading into the next.</summary>
public sealed class ArchetypeIconsFader(IEnumerable<Node> icons) : Element
{
    private readonly CanvasGroup[] _canvasGroups = [.. icons.Select(icon => icon.GetOrAdd<CanvasGroup>())];
    private readonly List<Tween> _tweeners = [];
    private int _currentIndex;

    /// <summary>The seconds for which an icon is held.</summary>
    public float Duration { get; init; } = 3;

    public float FadeDuration { get; init; } = 0.6f;

    public int StartIndex { get; init; }

    /// <summary>
    /// Wraps round: with three icons, 2 is followed by 0.
    /// </summary>
    private int NextIndex => (_currentIndex + 1) % _canvasGroups.Length;

    public void NextCanvasGroup()
    {
        Clear();
        StartRoutine(Skip());
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        foreach (var group in _canvasGroups)
            Node.AddChild(group.Stretch());
    }

    protected override void OnEnable()
    {
        Clear();
        StartRoutine(Loop(StartIndex, fadesIn: false));
    }

    protected override void OnDisable() => Clear();

    private void Clear()
    {
        StopAllRoutines();
        _tweeners.ForEach(tween => tween.Kill());
        _tweeners.Clear();
    }

    private IEnumerable<Wait> Loop(int index, bool fadesIn)
    {
        foreach (var group in _canvasGroups)
            group.Alpha = 0;

        _currentIndex = index;
        if (fadesIn)
            yield return Fade(_canvasGroups[index], 1, FadeDuration);
        else
            _canvasGroups[index].Alpha = 1;

        while (true)
        {
            yield return Wait.Seconds(Duration);
            // Not waited for, so this icon fades out while the next fades in.
            Fade(_canvasGroups[_currentIndex], 0, FadeDuration);
            _currentIndex = NextIndex;
            yield return Fade(_canvasGroups[_currentIndex], 1, FadeDuration);
        }
    }

    private IEnumerable<Wait> Skip()
    {
        // A skip may come in mid-fade. An icon at alpha 0.5 gets half the fade time, which keeps
        // the speed even, and the wait lasts as long as the slowest.
        float longest = _canvasGroups.Max(group => group.Alpha) * FadeDuration;
        foreach (var group in _canvasGroups.Where(group => group.Alpha > 0))
            Fade(group, 0, group.Alpha * FadeDuration);

        yield return Wait.Seconds(longest);
        StartRoutine(Loop(NextIndex, fadesIn: true));
    }

    private Wait Fade(CanvasGroup group, float alpha, float seconds)
    {
        // Loop has no end, so finished tweens are dropped here to keep the list short.
        _tweeners.RemoveAll(tween => !tween.IsActive);
        _tweeners.Add(Tween.To(Node, () => group.Alpha, value => group.Alpha = value, alpha, seconds).AsDecoration());
        return Wait.Seconds(seconds);
    }
}
