/*
 * Shows how much of the negative effect's delay is left, as a number and a bar, and hides itself
 * when there is none.
 */
using Numen.Game.Core.Localization;
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Events.Popups;

/// <summary>The years left to answer an event in.</summary>
public sealed class EventPopupTimer : Component
{
    private readonly Bar _fill = Theme.Bar(Palette.Bad).Height(14);
    private readonly Label _time = Theme.Body().Bold().Left().OneLine();

    public void Initialize(EventHandler eventHandler)
    {
        // No negative effect counts as no delay, and the early return also keeps the division
        // below from meeting a zero.
        int delay = eventHandler.Data.NegativeEffect?.Delay ?? 0;
        Node.SetActive(delay > 0);
        if (delay <= 0)
            return;

        int remaining = delay - eventHandler.NegativeEffectCount;
        // A delay of 5 with a count of 2 leaves 3 and fills 0.6; without the cast, whole-number
        // division would give 0.
        _fill.Value = (float)remaining / delay;
        _time.SetReverseValue("{0} " + LocalizationManager.Localize("EventTimerName"), $"{remaining}");
    }

    protected override void OnBuild() => this.Height(38).Holding(
        Theme.Row(Theme.Icon("TimerSand", MedallionStyle.Red, 38), _time, _fill.Flexible()).Spacing(12).Stretch());
}
