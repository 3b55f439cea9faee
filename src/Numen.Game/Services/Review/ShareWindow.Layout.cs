/*
 * Builds the share dialog around a carousel of three framed pictures, with an arrow button on
 * either side. Build also fills the label and carousel fields that AfterShow and ShowScreenshots
 * use, so it must run before them. The three images start without a sprite, and ShowScreenshots
 * assigns those later.
 */
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Services.Review;

public sealed partial class ShareWindow
{
    private const float PictureWidth = 560, PictureHeight = 315;

    private readonly Image _mapScreenshot = Theme.Picture();
    private readonly Image _bookScreenshot = Theme.Picture();
    private readonly Image _winScreenshot = Theme.Picture();
    /// <summary>
    /// Null until the dialog expression in Build assigns it, whatever its type says; the same holds
    /// for the carousel.
    /// </summary>
    private Label _description = null!;
    private CustomScroll _customScroll = null!;

    /// <summary>
    /// The left arrow passes 1, which MoveScreenshotContent negates, so the carousel steps by -1 to
    /// the picture before.
    /// </summary>
    protected override Node Build() => Theme.Dialog(
            Theme.Title("ShareHeader"),
            Theme.Divider(),
            _description = Theme.Body(),
            Theme.Row(
                Theme.IconButton("ChevronLeft", size: 68).OnClick(() => MoveScreenshotContent(1)),
                _customScroll = Theme.Carousel(PictureWidth + 80, PictureWidth, Theme.Row(
                    Frame(_mapScreenshot, "Earth", MedallionStyle.Blue, "ShareMap"),
                    Frame(_bookScreenshot, "BookOpenPageVariant", MedallionStyle.Red, "ShareBook"),
                    Frame(_winScreenshot, "Crown", MedallionStyle.Gold, "ShareVictory"))),
                Theme.IconButton("ChevronRight", size: 68).OnClick(() => MoveScreenshotContent(-1))),
            Theme.Row(Theme.PrimaryButton("ShareNext").OnClick(OnNextButtonClick)))
        .Width(940)
        .ClosedBy(Close);

    // The medallion and the name are what shows while there is no picture to cover them.
    private Button Frame(Image screenshot, string glyph, MedallionStyle style, string key) => Theme.Clickable(
            Theme.Parchment(Theme.Icon(glyph, style, size: 140), Theme.Heading(key).Ink(), screenshot.Stretch(14).Floating())
                .Aligned(Anchor.Center).Sized(PictureWidth, PictureHeight))
        .OnClick(Close);
}
