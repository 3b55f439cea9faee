using Numen.Game.Core.Localization;
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Interface.Settings;

/// <summary>The lines and groups that the settings windows of the menu and of the game are both made of.</summary>
public static class SettingRows
{
    private const float GroupWidth = 680;
    private const float ControlWidth = 320;

    /// <summary>Either settings window: the two groups side by side, and the window's own buttons below.</summary>
    public static Dialog Sheet(GameSettingsGroup game, params ReadOnlySpan<Node> footer) =>
        Theme.Dialog([Theme.Title("MenuSettings"), Theme.Row(game.Build(), Display()).StretchChildren(), .. footer]).Width(1500);

    /// <summary>A titled group of lines. Two fit side by side in a wide dialog.</summary>
    public static VerticalLayout Group(string key, params ReadOnlySpan<Node> rows) =>
        Theme.Well(Theme.Heading(key).Left()).Holding(rows).Aligned(Anchor.Top).Padding(30, 20).Spacing(8).Width(GroupWidth);

    public static HorizontalLayout Language() =>
        Row("Translate", "SettingsLanguage", Wide(Theme.Dropdown().Named("Languages").With(new LocalizationDropdown())));

    /// <summary>A line whose switch, named after the key with "Switch", calls <paramref name="flip"/>.</summary>
    public static HorizontalLayout Switch(string glyph, string key, Action flip, out ToggleAnimated look) =>
        Row(glyph, key, Theme.Switch(out look).Named($"{key}Switch").OnClick(flip));

    public static HorizontalLayout Row(string glyph, string key, Node control) =>
        Theme.Row(Theme.Glyph(glyph).Tinted(Palette.Rim), Theme.Body(key).Left().Flexible(), control).Height(76);

    /// <summary>Gives a list or a slider the width that lines them all up.</summary>
    public static T Wide<T>(T control) where T : IHasNode => control.Width(ControlWidth);

    /// <summary>Quality, full screen, resolution and the size of the interface. They need no wiring.</summary>
    private static VerticalLayout Display() => Group(
        "SettingsDisplay",
        new ResolutionButton(), new ResolutionDropdown(), new UICanvasScaleSlider(), new QualitySettingButton());
}
