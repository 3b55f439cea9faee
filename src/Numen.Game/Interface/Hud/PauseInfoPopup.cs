/*
 * Shows or hides a small panel to match the clock's pause flag. The flag is read at the start and
 * again on each time event other than a tick, so the panel follows the clock itself and not the
 * event's subtype.
 */
using Numen.Game.Core.Bus;
using Numen.Game.World.Clock;

namespace Numen.Game.Interface.Hud;

/// <summary>A small notice for as long as the clock stands still.</summary>
public sealed class PauseInfoPopup : Component
{
    private readonly Node _panel = Theme.Row(Theme.Glyph("Pause", 30).Tinted(Palette.Gold), Theme.Body("HudPaused").OneLine())
        .Skinned(Skins.Panel).Padding(18, 0, 24, 0).Spacing(8).Height(54);

    protected override void OnBuild() => Node.AddChild(_panel.Inactive());

    protected override void OnStart()
    {
        Refresh();
        this.Listen<TimeEvent>(timeEvent =>
        {
            if (timeEvent.EventSubtype != TimeEventType.Tick)
                Refresh();
        });
    }

    private void Refresh() => _panel.SetActive(TimeController.Instance.Pause);
}
