/*
 * Tests the sizes and positions that anchors, rows, columns and grids give to their children. Many
 * checks read a rectangle straight after a change, without running a frame, so layout has to be up
 * to date whenever it is asked for. Others show the pieces on a headless host because they need a
 * screen, or a frame for a destroyed node to go. Screen rectangles are measured from the bottom
 * left, whereas positions inside a group run down from its top left and point to a child's centre.
 */
using Numen.Engine.Scenes;
using Numen.Engine.Text;
using Numen.Engine.UI;
using SkiaSharp;
using static Numen.Engine.Tests.UI.Pieces;

namespace Numen.Engine.Tests.UI;

public sealed class LayoutTests
{
    [Fact]
    public void Anchors_follow_the_screen_through_plain_nodes()
    {
        var corner = Box(100, 50).Anchored(Anchor.TopRight, -10, -20);
        var strip = new RectTransform().Anchored(Anchor.Bottom, y: 5).Height(40).StretchX(100, 300);
        using var host = Show(new Node("Plain", corner, strip));
        // From the right edge 1920 - 10 - 100 gives 1810, and from the top 1080 - 20 - 50 gives
        // 1010. The strip keeps 100 free on the left and 300 on the right, which leaves 1520.
        Assert.Equal(new Rect(new(1810, 1010), new(100, 50)), corner.ScreenRect);
        Assert.Equal(new Rect(new(100, 5), new(1520, 40)), strip.ScreenRect);

        // Half the width and the same height: everything is half as large, and the canvas twice as high.
        host.Display.Size = new SKSizeI(960, 1080);
        host.Frame();
        // Offsets shrink along with sizes: 960 - 5 - 50 gives 905, and 1080 - 10 - 25 gives 1045.
        Assert.Equal(new Rect(new(905, 1045), new(50, 25)), corner.ScreenRect);
    }

    [Fact]
    public void Wrapped_text_sizes_nested_columns_without_a_frame()
    {
        var label = new Label(LongText);
        var panel = Column(Row(Box(40, 10), Column(label).Flexible()).Spacing(10)).Padding(25).MaxWidth(400);
        // Of the 400 allowed, 50 go to padding, 40 to the box and 10 to spacing, so the text wraps
        // at 300.
        Assert.Equal(300, label.RectTransform.Width, 0.01);
        Assert.InRange(label.Layout.LineCount, 3, 6);
        Assert.False(label.Layout.Overflows);
        Assert.Equal(MathF.Ceiling(label.Layout.Size.Y) + 50, panel.RectTransform.Height);

        label.Text = "Cheese";
        // A short text pulls the panel in again: the same 100 across and the padding of 50 in
        // height are added to the label's own size.
        AssertNear(label.RectTransform.Size + new Vector2(100, 50), panel.RectTransform.Size);
        Assert.Equal(1, label.Layout.LineCount);
    }

    [Fact]
    public void A_group_follows_its_children_coming_going_and_changing_places()
    {
        RectTransform first = Box(100, 10), second = Box(50, 30);
        var row = Row(first, second, Box(500, 500).Floating()).Spacing(10);
        using var host = Show(row);
        // The width is 100 + 10 + 50 and the height that of the tallest child. The floating box of
        // 500 takes no part in either.
        Assert.Equal(new Vector2(160, 30), row.RectTransform.Size);
        Assert.Equal(new Vector2(135, -15), second.AnchoredPosition);

        second.Node.SiblingIndex = 0;
        Assert.Equal(25, second.AnchoredPosition.X);
        first.Node.SetActive(false);
        Assert.Equal(50, row.RectTransform.Width);
        // A plain node between the row and a box is looked through: 50 + 10 + 70 gives 130, and
        // the box's 80 sets the height.
        row.Holding(new Node("Wrapper", Box(70, 80)));
        Assert.Equal(new Vector2(130, 80), row.RectTransform.Size);
        second.Node.Destroy();
        host.Frame();
        Assert.Equal(70, row.RectTransform.Width);
    }

    [Theory]
    [InlineData(0, 100, 300)]
    [InlineData(250, 250, 150)]
    public void Flexible_children_share_what_is_left_above_their_minimum(float minimum, float narrow, float wide)
    {
        RectTransform one = new RectTransform().Flexible().MinWidth(minimum), three = new RectTransform().Flexible(3);
        // The fixed box leaves 400, shared 1 to 3 as 100 and 300. A minimum of 250 exceeds the
        // first share, so that child is held at 250 and the other gets the remaining 150; the
        // minimum is not added on top of a share.
        Row(Box(100, 10), one, three).Width(500);
        AssertNear(new(narrow, wide), new(one.Width, three.Width));
    }

    [Fact]
    public void In_a_crowded_row_the_paragraph_gives_way_before_the_word()
    {
        Label word = new("Faith", new TextStyle { AutoSizing = true }), paragraph = new(LongText);
        Row(word, paragraph).Width(500);
        // The word could shrink its font, as its style allows, so an unchanged size shows that the
        // paragraph wrapped instead.
        Assert.Equal(word.Style.Size, word.Layout.FontSize);
        Assert.Equal(500, word.RectTransform.Width + paragraph.RectTransform.Width, 0.1);
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new RectTransform()).ToList();
        var grid =
            new GridLayout { CellSize = new(100, 50), Spacing = 10 }.Holding([.. cells.Select(cell => cell.Node)]).Width(320);
        // Three cells and two gaps need exactly 320, so five cells make two rows: 50 + 10 + 50.
        // One unit less leaves two columns and three rows, hence 170.
        Assert.Equal(110, grid.RectTransform.Height);
        Assert.Equal(new Vector2(160, -85), cells[4].AnchoredPosition);
        Assert.Equal(170, grid.Width(319).RectTransform.Height);
    }

    [Fact]
    public void Reparenting_in_place_keeps_the_rectangle_out_of_a_group_and_back()
    {
        var item = new RectTransform().Height(40);
        var stretched = new RectTransform().Stretch(10);
        var column = Column(Box(10, 100), item).Width(300).Anchored(Anchor.TopLeft, 50, -50);
        var overlay = new RectTransform().Stretch();
        using var host = Show(column, Box(200, 200).Holding(stretched), overlay);

        foreach (var rect in new[] { item, stretched })
        {
            // The parent is remembered before the move. One rectangle is placed by a column and
            // the other stretches with its parent, so both would change under the overlay if the
            // move did not make up for it.
            var (before, home) = (rect.ScreenRect, rect.Node.Parent);
            rect.Node.SetParent(overlay);
            Assert.Equal(before, rect.ScreenRect);
            rect.Node.SetParent(home);
            Assert.Equal(before, rect.ScreenRect);
        }
    }
}
