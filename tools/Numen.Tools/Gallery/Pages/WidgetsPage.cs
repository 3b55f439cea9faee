/*
 * Builds three scenes from the theme's factory methods and photographs them: controls in their
 * states, surfaces with text, and a dialog. InEveryState names each control after a state, and
 * Pose later reads that name back to put the live control into it. Show starts a scene on a fresh
 * host and the caller disposes it. The small methods at the end make controls with sample values
 * already set.
 */
using Numen.Engine.Input;
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using Numen.Game.Core.Localization;
using Numen.Game.Interface.Theming;
using Numen.Game.Interface.Widgets;
using Numen.Testing;

namespace Numen.Tools.Gallery.Pages;

/// <summary>Every piece of the theme, in every state.</summary>
internal sealed class WidgetsPage : IGalleryPage
{
    /// <summary>
    /// Long enough to wrap, so that the panels, the parchment and the dialog show body text over
    /// several lines.
    /// </summary>
    private const string Tale =
        "The shepherds of the high pastures have begun to leave cheese at the old stones. The goats, who know where it goes, " +
        "are the most devout of all.";

    private static readonly string[] Regions = ["Albion", "Iberia", "Gaul", "Etruria", "Thrace", "Scandza", "Thule", "Arabia"];

    public string Name => "widgets";

    public void Shoot(Studio studio)
    {
        using (var host = Show(studio, Controls))
        {
            // Posing waits until the scene is running, since the controls are found through the
            // Stage.
            foreach (var control in Stage.FindAll<Control>())
                Pose(control);
            // End puts the caret after the text and shift with the left arrow selects the last
            // character, so the picture shows a focused field with a selection.
            host.Do(Stage.FindAll<InputField>()[1].Focus).PressKey(Key.End).PressKey(Key.LeftArrow, shift: true).Run(0.2f);
            studio.Take(host, "controls");
            // The list is read only after the click has opened the dropdown, since the argument of
            // Hover is evaluated after Click returns.
            studio.Take(host.Click(Stage.Find<Dropdown>()!).Hover(Stage.Find<Dropdown>()!.List!), "dropdown");
        }

        using (var host = Show(studio, Surfaces))
            studio.Take(host, "surfaces");
        using (var host = Show(studio, Dialog))
            studio.Take(host, "dialog");
    }

    /// <summary>
    /// The nodes are built inside the StartScene callback, not before it. The two frames let the
    /// layout settle before anyone searches or poses the controls.
    /// </summary>
    private static HeadlessHost Show(Studio studio, Func<Node> build) =>
        studio.NewHost().StartScene(() => [Theme.Canvas(Theme.Fill(Palette.SeaShallow).Stretch(), build())]).Frames(2);

    private static void Pose(Control control)
    {
        // Controls that were not named by InEveryState, such as the input fields and the bars, do
        // not parse as a state and are left alone.
        if (!Enum.TryParse(control.Node.Name, out ControlState state))
            return;

        control.Interactable = state != ControlState.Disabled;
        // Hover and press are sent as pointer events, so the control goes through its own handling
        // and the mouse need not move. That lets several controls look hovered or pressed in one
        // picture.
        if (state == ControlState.Hovered)
            control.OnPointerEnter(Devices.Mouse);
        if (state == ControlState.Pressed)
            control.OnPointerDown(Devices.Mouse);
    }

    /// <summary>
    /// Most rows ignore the state while building, because Pose applies it afterwards. The tab is
    /// selected only in the Normal column, and the switch is off only in the Pressed one, so both
    /// values appear in a single row.
    /// </summary>
    private static Node Controls() => Theme.Panel(
        InEveryState(state => Captioned(Theme.Button(), $"{state}")),
        InEveryState(_ => Captioned(Theme.PrimaryButton(), "Learn")),
        InEveryState(_ => Captioned(Theme.DangerButton(), "Forsake the faithful forever")),
        InEveryState(state => Tab(isSelected: state == ControlState.Normal)),
        InEveryState(_ => Theme.IconButton("Feather", MedallionStyle.Blue)),
        InEveryState(state => Switch(isOn: state != ControlState.Pressed)),
        InEveryState(_ => Slider()),
        InEveryState(_ => Dropdown()),
        Theme.Row(Theme.InputField("Country_World"), Input("The Dawn"), Input("A name far too long for the field that holds it")),
        Theme.Row(Bar(Palette.Popularity, 0.5f, 0.7f), Bar(Palette.Austerity, 0.02f, 0), Bar(Palette.Fanaticism, 1, 0)));

    private static Node Surfaces()
    {
        var cards = Theme.Row([.. Regions.Select(region => Theme.Card(Theme.Heading($"Country_{region}")).Width(300).Node)]);
        var carousel = Theme.Carousel(1100, 300, cards);
        // Init comes before SelectChild, so that the carousel is set up with its cards when the
        // third one, index 2, is selected.
        carousel.Init();
        carousel.SelectChild(2);

        // Each fill method appears twice, at 0.3 and at 0.8, one after the other in the grid of
        // three columns.
        var fills = Enum.GetValues<FillMethod>().SelectMany(method => new[] { Filled(method, 0.3f), Filled(method, 0.8f) });
        var rows = Regions.Select(region =>
            Theme.Card(Theme.Field($"Country_{region}", Theme.Icon("Pillar", MedallionStyle.Gold, 48))).Node);
        return Theme.Column(
            Theme.Row(Theme.Banner(Theme.Heading().Showing("The Chronicle"))),
            Theme.Row(
                Theme.Panel(
                    Theme.Title().Showing("Title"),
                    Theme.Divider(),
                    Theme.Heading().Showing("Heading"),
                    Theme.Body().Showing(Tale),
                    Theme.Hairline(),
                    Theme.Caption().Showing("Caption"),
                    Theme.Counter("1,234,567")).Width(520),
                Theme.Parchment(
                    Theme.Title().Showing("In ink").Ink(),
                    Theme.Body().Showing(Tale).Ink().Left(),
                    Theme.Caption().Showing("Caption").Ink().Italic(),
                    Theme.Grid(3, 84, 84, [.. fills])).Width(560),
                Theme.Panel(Theme.Well(Theme.ScrollList([.. rows]).Height(440))).Width(500)).StretchChildren(),
            Theme.Row(Theme.Panel(carousel), Theme.Heading().Showing("On the map").Outlined()));
    }

    /// <summary>
    /// The close handler does nothing, since the dialog is only pictured and never dismissed here.
    /// </summary>
    private static Node Dialog() => Theme.Dialog(
        Theme.Title().Showing("Cheese for the Stones"),
        Theme.Divider(),
        Theme.Body().Showing(Tale),
        Theme.Field("LanguageName", Theme.Dropdown().With(new LocalizationDropdown())),
        Theme.Field("Country_World", Theme.Switch()),
        Theme.Row(Captioned(Theme.Button(), "Forbid it"), Captioned(Theme.PrimaryButton(), "Bless the goats")))
        .ClosedBy(() => { });

    /// <summary>
    /// One column per value of ControlState, so a new state gets its column without a change here.
    /// The name given to the control is what Pose parses; without it the control would stay in its
    /// normal look.
    /// </summary>
    private static Node InEveryState(Func<ControlState, Control> make) =>
        Theme.Row([.. Enum.GetValues<ControlState>().Select(each => Theme.Column(make(each).Named($"{each}")).Width(320).Node)]);

    private static Button Captioned(Button button, string text)
    {
        button.Label.Text = text;
        return button;
    }

    private static Button Tab(bool isSelected)
    {
        var tab = Theme.Tab();
        tab.IsSelected = isSelected;
        return Captioned(tab, "Features");
    }

    private static Toggle Switch(bool isOn)
    {
        var toggle = Theme.Switch();
        toggle.IsOn = isOn;
        return toggle;
    }

    /// <summary>
    /// Pose presses one of these sliders wherever the mouse happens to be, so following the pointer
    /// is turned off to keep the value at 0.6.
    /// </summary>
    private static Slider Slider()
    {
        var slider = Theme.Slider();
        (slider.Value, slider.FollowsPointer) = (0.6f, false);
        return slider;
    }

    /// <summary>
    /// The eight regions are listed twice, giving sixteen options, so that the opened list is a
    /// long one.
    /// </summary>
    private static Dropdown Dropdown()
    {
        var dropdown = Theme.Dropdown();
        (dropdown.Options, dropdown.Value) = ([.. Regions, .. Regions], 2);
        return dropdown;
    }

    private static InputField Input(string text)
    {
        var field = Theme.InputField();
        field.Text = text;
        return field;
    }

    /// <summary>
    /// The preview is a second amount beside the value: with 0.5 and 0.7 it reaches past the bar,
    /// while 0 stays below it.
    /// </summary>
    private static Bar Bar(SkiaSharp.SKColor color, float value, float preview)
    {
        var bar = Theme.Bar(color).Flexible();
        (bar.Value, bar.PreviewValue) = (value, preview);
        return bar;
    }

    private static Node Filled(FillMethod method, float amount)
    {
        var icon = Theme.Icon("Fire", MedallionStyle.Red);
        (icon.FillMethod, icon.FillAmount) = (method, amount);
        return icon;
    }
}
