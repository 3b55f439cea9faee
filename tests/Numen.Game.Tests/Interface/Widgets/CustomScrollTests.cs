/*
 * Drags, selects and glides a carousel of five items in a headless host, then checks which item
 * rests in the middle, which arrows are active and which items are shown. The constructor builds
 * and initialises the carousel for each test and sets Time.Scale to 0, so the movement under test
 * has to run while game time stands still. Dispose releases the host.
 */
using Numen.Engine.Scenes;
using Numen.Engine.Timing;
using Numen.Engine.UI;
using Numen.Game.Interface.Theming;
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Tests.Interface.Widgets;

public sealed class CustomScrollTests : IDisposable
{
    /// <summary>
    /// The row has no spacing, so this item width is also the distance between the centres of two
    /// neighbours.
    /// </summary>
    private const float Pitch = 600;

    private static readonly Vector2 Middle = new(960, 540);

    private readonly List<Node> _items = [.. Enumerable.Range(0, 5).Select(_ => Theme.Box().Sized(Pitch, 200).Node)];
    private readonly CustomScroll _carousel;
    private readonly HeadlessHost _host;

    public CustomScrollTests()
    {
        // The inactive box in front takes no index: selecting 0 still means the first of _items.
        _carousel = Theme.Carousel(1600, Pitch, Theme.Row([Theme.Box().Inactive(), .. _items]).Spacing(0));
        (_carousel.ArrowLeft, _carousel.ArrowRight) = (new Node("Left"), new Node("Right"));
        _items.ForEach(item => _carousel.AddObjectToCull(new CustomScrollObjectToCull(item)));
        _host = HeadlessHost.Show(Theme.Canvas(_carousel)).Do(_carousel.Init);
        Time.Scale = 0;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A slow drag of 200 is a third of the pitch and falls back to item 2, while 400 is two thirds
    /// and reaches item 3. In 6 frames, 200 is fast enough to move on by one.
    /// </summary>
    [Theory]
    [InlineData(200, 40, 2)]
    [InlineData(-400, 40, 3)]
    [InlineData(200, 6, 1)]
    [InlineData(-200, 6, 3)]
    public void A_release_rests_on_the_nearest_item_and_a_fling_on_the_next(float distance, int frames, int expected)
    {
        _carousel.SelectChild(2);
        _host.Drag(Middle, Middle + new Vector2(distance, 0), frames).Run(1);
        Assert.Equal(expected, _carousel.Select);
        Assert.Equal(Middle.X, _items[expected].Position.X, 0.1);
    }

    /// <summary>
    /// Requests outside 0 to 4 are clamped, so -3 selects 0 and 99 selects 4.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, false, true)]
    [InlineData(2, 2, true, true)]
    [InlineData(99, 4, true, false)]
    public void Arrows_point_to_what_there_is_to_see(int asked, int selected, bool left, bool right)
    {
        _carousel.SelectChild(asked);
        Assert.Equal(selected, _carousel.Select);
        Assert.Equal((left, right), (_carousel.ArrowLeft!.ActiveSelf, _carousel.ArrowRight!.ActiveSelf));
    }

    [Fact]
    public void A_glide_takes_its_lead_into_account_and_brings_culled_items_back()
    {
        Assert.False(Canvas.Shows(_items[3]));
        _carousel.SelectNextChild(1);
        _host.Run(0.18f);
        // Item 1 starts one pitch to the right, so after 0.18 s half the way, 300, is left.
        Assert.Equal(Middle.X + (Pitch / 2), _items[1].Position.X, 1.0);
        _host.Run(0.3f);
        Assert.Equal((true, 1), (Canvas.Shows(_items[3]), CanvasGroup.OpacityOf(_items[3])));
    }
}
