using Numen.Engine.Graphics;
using Numen.Game.Interface.Fitting;
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Interface.Theming;

/// <summary>The pieces that every window is put together from, so that none needs a colour or a font of its own.</summary>
public static partial class Theme
{
    /// <summary>The usual gap between neighbours.</summary>
    public const float Gap = 20;

    /// <summary>A scene's interface: 1920 by 1080 units on most screens, and never less than 1700 by 1000.</summary>
    public static Canvas Canvas(params ReadOnlySpan<Node> children) => new Canvas().With(new UICanvasScale()).Holding(children);

    /// <summary>A framed column in the middle of a dimmed screen, as large as its content.</summary>
    public static Dialog Dialog(params ReadOnlySpan<Node> children) => new(
        Backdrop(),
        Plate(Skins.Dialog, children).Padding(60, 52).Spacing(26).MinWidth(640).MaxWidth(940).MaxHeight(940));

    /// <summary>Dims the screen and keeps the pointer from what is behind. A click on it may close the window.</summary>
    public static Button Backdrop()
    {
        var backdrop = new Button().Named(nameof(Backdrop)).Stretch();
        backdrop.Node.Add(new Image(Skins.Dimmer));
        return backdrop;
    }

    /// <summary>A column on a dark, rimmed plate.</summary>
    public static VerticalLayout Panel(params ReadOnlySpan<Node> children) => Plate(Skins.Panel, children).Padding(28, 22);

    /// <summary>A column on parchment: write on it in ink.</summary>
    public static VerticalLayout Parchment(params ReadOnlySpan<Node> children) =>
        Plate(Skins.Parchment, children).Padding(48, 42);

    /// <summary>A column on a raised patch of a panel.</summary>
    public static VerticalLayout Card(params ReadOnlySpan<Node> children) =>
        Plate(Skins.Card, children).Padding(22, 16).Spacing(10);

    /// <summary>A column in a hollow of a panel.</summary>
    public static VerticalLayout Well(params ReadOnlySpan<Node> children) => Plate(Skins.Well, children).Padding(16).Spacing(10);

    /// <summary>A figure and its name beside an icon, in a hollow. Tallies in a row share it evenly.</summary>
    public static HorizontalLayout Tally(Image icon, Label figure, string key) =>
        Row(icon, Column(figure.Left(), Caption(key).OneLine().Left()).Spacing(-2).Flexible())
            .Skinned(Skins.Well).Padding(16, 12).Spacing(16).Width(0).Flexible();

    /// <summary>A heading on a ribbon.</summary>
    public static HorizontalLayout Banner(Label heading) => Row(heading).Skinned(Skins.Banner).Padding(76, 8).Height(80);

    /// <summary>
    /// Children from left to right, centred; see <c>Aligned</c>, <c>Spacing</c>, <c>Padding</c> and <c>Flexible</c>.
    /// </summary>
    public static HorizontalLayout Row(params ReadOnlySpan<Node> children) =>
        new HorizontalLayout { Spacing = Gap }.Named(nameof(Row)).Holding(children);

    /// <summary>Children from top to bottom, as wide as the column unless they have a width.</summary>
    public static VerticalLayout Column(params ReadOnlySpan<Node> children) =>
        new VerticalLayout { Spacing = Gap }.Named(nameof(Column)).Holding(children);

    /// <param name="columns">Zero takes as many as fit.</param>
    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, params ReadOnlySpan<Node> children) =>
        new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = Gap }
            .Named(nameof(Grid)).Holding(children);

    /// <summary>
    /// Children on top of one another, each where its anchors put it. Unless sized, it is as large as the largest.
    /// </summary>
    public static RectTransform Box(params ReadOnlySpan<Node> children) =>
        new RectTransform().Named(nameof(Box)).Holding(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static RectTransform Spacer() => Spacer(0).Flexible();

    public static RectTransform Spacer(float length) => new RectTransform().Named(nameof(Spacer)).Sized(length);

    /// <summary>An ornamented rule.</summary>
    public static RectTransform Divider() =>
        Box(Picture(Skins.Divider).Stretch().Floating()).Named(nameof(Divider)).Height(16).MinWidth(200);

    /// <summary>A plain rule across a column.</summary>
    public static Image Hairline() => Image(Skins.Hairline).Height(2);

    /// <summary>Draws a sliced skin behind a group or box, and stops the pointer there.</summary>
    public static T Skinned<T>(this T piece, Sprite skin) where T : IHasNode
    {
        var image = piece.Node.Get<Image>() ?? piece.Node.Add(new Image());
        (image.Sprite, image.BlocksPointer) = (skin, true);
        return piece;
    }

    private static VerticalLayout Plate(Sprite skin, ReadOnlySpan<Node> children) =>
        Column(children).Named(skin.Name).Skinned(skin);
}
