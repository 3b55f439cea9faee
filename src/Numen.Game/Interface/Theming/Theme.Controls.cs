using Numen.Engine.Animation;
using Numen.Game.Interface.Widgets;
using SkiaSharp;

namespace Numen.Game.Interface.Theming;

public static partial class Theme
{
    private const float KnobSize = 40;
    private const float ScrollbarLane = 24;

    /// <summary>A switch that keeps its own state: see <see cref="Toggle.IsOn"/>.</summary>
    public static Toggle Switch()
    {
        var toggle = SwitchFor(new Toggle(), out var look);
        toggle.ValueShown += look.Set;
        toggle.Node.Add(new ToggleRestorer(toggle, look));
        return toggle;
    }

    /// <summary>A button that looks like a switch, whose owner says how it stands through <paramref name="look"/>.</summary>
    public static Button Switch(out ToggleAnimated look) => SwitchFor(new Button(), out look);

    public static Slider Slider(float min = 0, float max = 1)
    {
        var fill = Image(Skins.BarFill).Tinted(Palette.Believers).Stretch(2);
        var knob = Image(Skins.Knob).Sized(KnobSize);
        var rail = Image(Skins.BarTrack).Height(18).StretchX(KnobSize / 2, KnobSize / 2).Holding(fill, knob);
        var slider = new Slider(fill, knob.RectTransform) { TargetGraphic = knob }.Holding(rail).Height(48).MinWidth(280);
        slider.StateChanged += state => fill.Shading = state == ControlState.Disabled ? Shading.Disabled : Shading.None;
        slider.SetRange(min, max);
        return slider;
    }

    public static Dropdown Dropdown()
    {
        var caption = Body().Left().OneLine().Flexible();
        return Row(caption, Glyph("ChevronDown").Tinted(Palette.Rim)).Named(nameof(Dropdown)).Skinned(Skins.Button)
            .Padding(24, 4, 16, 4).Height(ControlHeight).MinWidth(320)
            .Node.Add(new Dropdown(caption, DropdownList, DropdownItem)).With(new ButtonFace(Skins.Button, Palette.Text));
    }

    /// <param name="placeholderKey">What the field says while it is empty.</param>
    public static InputField InputField(string? placeholderKey = null, int characterLimit = 0)
    {
        var text = Body().FontSize(32).OneLine().Left().Styled(style => style with { ParsesTags = false }).Anchored(Anchor.Left);
        var placeholder = Body(placeholderKey).Tinted(Palette.DisabledText).Italic().OneLine().Left().Stretch();
        var ring = Image(Skins.FocusRing).Stretch().Floating().Inactive();
        var field = Box(Box(placeholder, text).With(new Clip()).Stretch(22, 4, 22, 4).Floating(), ring)
            .Named(nameof(InputField)).Skinned(Skins.Input).Height(ControlHeight).MinWidth(420)
            .Node.Add(new InputField(text, placeholder) { CharacterLimit = characterLimit, SelectionColor = Palette.Selection });
        field.FocusChanged += ring.Node.SetActive;
        return field;
    }

    /// <summary>
    /// A column that scrolls once it is higher than it may be: give it a <c>Height</c>, a <c>MaxHeight</c> or make it
    /// <c>Flexible</c>. Later items go into <see cref="ScrollView.Content"/>.
    /// </summary>
    public static ScrollView ScrollList(params ReadOnlySpan<Node> items) => Scrolling(Column(items).Spacing(12).Padding(6));

    /// <summary>Any content, such as a grid, as wide as the view and scrolled up and down beside a scrollbar.</summary>
    public static ScrollView Scrolling(Node content)
    {
        var view = new ScrollView(content).Named(nameof(ScrollList));
        view.Viewport.Stretch(0, 0, ScrollbarLane, 0);

        var thumb = Image(Skins.ScrollThumb).Stretch();
        var track = Image(Skins.ScrollTrack).Width(12).StretchY().Holding(thumb);
        var bar = new Scrollbar(view, thumb.RectTransform) { TargetGraphic = thumb }.Holding(track);
        return view.Holding(bar.Anchored(Anchor.Right).Width(ScrollbarLane).StretchY(6, 6).Floating());
    }

    /// <summary>
    /// A row of items of one width that comes to rest with one in the middle. Call <c>Init</c> once it is filled.
    /// </summary>
    /// <param name="row">Holds the items.</param>
    public static CustomScroll Carousel(float width, float itemWidth, HorizontalLayout row)
    {
        row.Aligned(Anchor.Left).Padding((width - itemWidth) / 2, Gap);
        return new ScrollView(row, horizontal: true) { TakesWheel = false }.Named(nameof(Carousel)).Width(width)
            .Node.Add(new CustomScroll { Offset = new Vector2(-width / 2, 0), BoundingSphereRadius = itemWidth });
    }

    /// <summary>A line of a form: its name on the left, its control on the right.</summary>
    public static HorizontalLayout Field(string key, Node control) => Row(Body(key).Left().Flexible(), control).MinHeight(56);

    private static T SwitchFor<T>(T button, out ToggleAnimated look) where T : Button
    {
        const float Travel = 22, Seconds = 0.14f;
        var lit = Image(Skins.SwitchOn).Stretch();
        var knob = Image(Skins.Knob).Sized(KnobSize - 4);
        var track = Image(Skins.SwitchOff).Named(nameof(Switch)).Sized(88, 44).Holding(lit, knob);
        var animator = new Animator { InRealTime = true }
            .State(ToggleAnimated.AnimationOn, Seconds, Pose)
            .State(ToggleAnimated.AnimationOff, Seconds, progress => Pose(1 - progress))
            .State(ToggleAnimated.AnimationOnFast, 0, _ => Pose(1))
            .State(ToggleAnimated.AnimationOffFast, 0, _ => Pose(0));

        track.With(button, animator, look = new ToggleAnimated());
        button.StateChanged += _ => lit.Shading = knob.Shading = track.Shading;
        Pose(0);
        return button;

        void Pose(float on)
        {
            lit.Alpha = on;
            knob.RectTransform.AnchoredPosition = new Vector2(float.Lerp(-Travel, Travel, on), 0);
        }
    }

    private static ScrollView DropdownList()
    {
        var list = Scrolling(Column().Spacing(0)).Skinned(Skins.Panel).MaxHeight(460);
        list.Viewport.Stretch(10, 10, ScrollbarLane + 4, 10);
        list.Node.GetInChildren<Scrollbar>()!.Anchored(Anchor.Right, -6).StretchY(16, 16);
        return list;
    }

    private static Button DropdownItem(string text, bool isChosen)
    {
        var label = Body().Showing(text).Left().OneLine().Flexible().Tinted(isChosen ? Palette.Gold : Palette.Text);
        var row = Row(label).Named(text).Skinned(Skins.Highlight).Padding(14, 0).Height(52);
        if (isChosen)
            row.Holding(Glyph("Check", 28).Tinted(Palette.Gold));

        var item = row.Node.Add(new Button());
        item.Image.Color = SKColors.Transparent;
        item.StateChanged += state => item.Image.Color = state == ControlState.Normal ? SKColors.Transparent : Palette.Selection;
        return item;
    }

    /// <summary>A switch that was set while hidden could not move; it catches up when it is shown.</summary>
    private sealed class ToggleRestorer(Toggle toggle, ToggleAnimated look) : Component
    {
        protected override void OnEnable() => look.Init(toggle.IsOn);
    }
}
