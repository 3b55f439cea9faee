using Numen.Game.Core.Windows;
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Interface.Menu.Popups;

/// <summary>A small window over the menu's current one.</summary>
public abstract class MenuPopup : BaseMenuObject
{
    public override bool IsPopUp => true;

    /// <summary>Laid out like a notice: a medallion, a title, a rule, and the rest below.</summary>
    protected static Dialog Sheet(string glyph, MedallionStyle style, string titleKey, params ReadOnlySpan<Node> rest) =>
        Theme.Dialog([Theme.Icon(glyph, style, size: 120), Theme.Title(titleKey), Theme.Divider(), .. rest]).Width(820);
}
