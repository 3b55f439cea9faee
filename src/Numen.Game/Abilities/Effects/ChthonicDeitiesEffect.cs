using Numen.Game.Abilities.Active.Settings;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.Core.Values;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects;

/// <summary>The deep ones put their arms out of every ocean for some years, and then sleep for many more.</summary>
public sealed class ChthonicDeitiesEffect : YearlyEffect
{
    private const float SinkingSeconds = 3;

    private static readonly Vector2[] Deeps = [new(-30, 6), new(-14, -28), new(38, -22), new(82, 0), new(-72, -18)];

    private readonly DeepOneLook[] _deepOnes = Array.ConvertAll(Deeps, place => new DeepOneLook().Placed(place.X, place.Y));
    private ChthonicDeities _settings = null!;
    private Routine? _hiding;
    private int _delay;

    public bool IsEnable { get; private set; }

    public void InitEffect(ChthonicDeities settings)
    {
        (_settings, CountsYears) = (settings, true);
        Switch(on: true);
    }

    protected override void OnTick()
    {
        if (--_delay <= 0)
            Switch(!IsEnable);
    }

    protected override void OnBuild() => _deepOnes.ForEach(deepOne => Node.AddChild(deepOne));

    private void Switch(bool on)
    {
        IsEnable = on;
        _delay = on ? _settings.Duration : _settings.Interval - _settings.Duration;
        _deepOnes.ForEach(deepOne => deepOne.IsAwake = on);

        // When the years race, the next stirring can come before the last has sunk.
        _hiding?.Stop();
        if (on)
            Node.SetActive(true);
        else
            _hiding = Timers.After(Wait.Seconds(SinkingSeconds), () => Node.SetActive(false), this);
    }
}
