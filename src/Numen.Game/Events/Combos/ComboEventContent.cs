/*
 * Shows one archetype's combo events as a grid of panels under a header that counts the collected
 * ones. Build lays the header and the scroll view out in a dialog, and SetArchtype fills those
 * same two widgets. SetArchtype only adds panels, so Clear has to run between two fills.
 */
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Events.Director;
using Numen.Game.Interface.Widgets;
using Numen.Game.World.Tuning;

namespace Numen.Game.Events.Combos;

/// <summary>An archetype's collection of combo events, as the menu and the game both show it.</summary>
public sealed class ComboEventContent
{
    private readonly Label _countHeader = Theme.Title();
    private readonly ScrollView _scrollRect = Theme.Scrolling(Theme.Grid(3, 420, 166).Spacing(14).Padding(6));

    public Dialog Build()
    {
        var dialog =
            Theme.Dialog(_countHeader, Theme.Caption("ComboHint"), Theme.Divider(), _scrollRect.MaxHeight(640)).Spacing(14);
        dialog.Panel.MaxWidth(1450).Width(1450);
        return dialog;
    }

    public void SetArchtype(Archetype archetype)
    {
        var combos = archetype.GetComboEvents();
        // Ids in the profile that the archetype does not have drop out, so the count cannot pass
        // the total: 14, 20 and 99 against combos 14, 20 and 31 show 2/3.
        var collected = Player.Archetypes.GetArchetypeDataComboEvents(archetype.ArchetypeName).Intersect(combos).ToList();
        _countHeader.Text = $"{LocalizationManager.Localize("MenuCombo")} {collected.Count}/{combos.Count}";
        foreach (int id in combos)
        {
            // The lookup finds every id, since GetComboEvents draws them from the same AllEvents.
            var data = new EventHandlerData(archetype.EventConfig.GetActiveEventData(id)!);
            _scrollRect.Content.Holding(new ComboEvenPanel(data, collected.Contains(id)));
        }

        _scrollRect.VerticalNormalizedPosition = 1;
    }

    public void Clear() => _scrollRect.Content.Node.DestroyChildren();
}
