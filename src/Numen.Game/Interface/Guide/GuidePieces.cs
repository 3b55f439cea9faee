/*
 * Builds the guide's chapters, cards and strips from Theme's widgets, for GuideChapters to put
 * together. Entry and Stat choose a picture, a title and a text key, and both end in Card;
 * Warning, CensusBar and AtheismMeter end in Strip. Each call makes new nodes and no state is
 * kept. The bars show fixed sample values, not those of the running game. Parts with a width of 0
 * that are flexible share the room that the fixed parts of their row leave.
 */
using Numen.Game.Interface.Widgets;
using Numen.Game.World.Tuning;
using SkiaSharp;

namespace Numen.Game.Interface.Guide;

/// <summary>What the guide's chapters are made of. A piece named X shows the texts "GuideX" and "GuideXText".</summary>
internal static class GuidePieces
{
    private const float IconSize = 84;

    /// <summary>A portrait beside a leaf of parchment, and the illustrations below them.</summary>
    public static VerticalLayout Chapter(string name, string portrait, params ReadOnlySpan<Node> illustrations) => Theme.Column(
        [
            Theme.Row(
                Theme.Picture(portrait).Sized(230, 276),
                Theme.Parchment(
                        Theme.Title($"Guide{name}").FontSize(44).Ink().Left(),
                        Theme.Body($"Guide{name}Text").Ink().Left())
                    .Spacing(8).Padding(48, 32, 48, 38).MinHeight(276).Width(0).Flexible()),
            .. illustrations,
        ]).Spacing(14);

    /// <summary>Cards side by side, all of one size.</summary>
    public static HorizontalLayout Entries(params ReadOnlySpan<Node> cards) => Theme.Row(cards).Spacing(14).StretchChildren();

    /// <param name="titleKey">For a thing that the game has a name for already.</param>
    public static VerticalLayout Entry(string name, Node picture, string? titleKey = null) =>
        Card(picture, Title(titleKey ?? $"Guide{name}"), $"Guide{name}Text");

    /// <summary>
    /// Draws on two families of keys: Popularity is titled by "BookPopularity" and explained by
    /// "GuidePopularityText". The bar stands under the title in one column, which Card then treats
    /// as the title.
    /// </summary>
    public static VerticalLayout Stat(CountryFeatures stat, SKColor color, float fill) =>
        Card(Art(stat.SpriteName()), Theme.Column(Title($"Book{stat}"), Bar(color, fill)).Spacing(4), $"Guide{stat}Text");

    public static Image Art(string sprite) => Theme.Picture(sprite).Sized(IconSize);

    public static Image Medallion(string glyph, MedallionStyle style) => Theme.Icon(glyph, style, IconSize);

    /// <summary>
    /// The type's picture lies on the hearth at 0.42 of its size, about 35 of 84, so it follows a
    /// change of IconSize; its offset of 10 does not.
    /// </summary>
    public static Image Hearth(CountryFeatures type) =>
        Art("BubbleHearth").Holding(Theme.Picture(type.SpriteName()).Sized(IconSize * 0.42f).Anchored(Anchor.Center, 0, 10));

    public static VerticalLayout LandType(CountryFeatures type) =>
        Theme.Column(Theme.Picture(type.SpriteName()).Sized(64), Theme.Caption($"Feature_{type}").Tinted(Palette.Text).OneLine())
            .Spacing(4).Width(150);

    public static HorizontalLayout Warning(string key) => Strip(
        Theme.Icon("ExclamationThick", MedallionStyle.Red, 72),
        Theme.Body(key).Tinted(Palette.Gold).Left().Width(0).Flexible());

    /// <summary>The bar under the map, as it stands in a land that is well on its way.</summary>
    public static HorizontalLayout CensusBar() => Strip(
        Theme.Image(Skins.BarTrack).Sized(620, 28)
            .Holding(Share(Palette.Believers, 0.75f), Share(Palette.Enlightened, 0.42f), Share(Palette.Fanatics, 0.16f)),
        Note("GuideCensusText"));

    /// <summary>
    /// At 0.35 of a width of 500, the sample bar is filled for 175.
    /// </summary>
    public static HorizontalLayout AtheismMeter() => Strip(
        Theme.Row(Bar(Palette.Atheism, 0.35f).Sized(500, 28), Medallion("EyeOff", MedallionStyle.Purple)).Spacing(10),
        Note("GuideMeterText"));

    /// <summary>
    /// Entries stretches its cards to one height, so the alignment to the top keeps the contents of
    /// a shorter card from drifting down. The zero width makes cards in a row equally wide, however
    /// long their texts are.
    /// </summary>
    private static VerticalLayout Card(Node picture, Node title, string textKey) => Theme.Card(
            Theme.Row(picture, title.Width(0).Flexible()).Spacing(16),
            Theme.Body(textKey).FontSize(26).Aligned(Anchor.TopLeft))
        .Aligned(Anchor.Top).Padding(24, 16, 24, 20).Width(0).Flexible();

    private static Label Title(string key) => Theme.Heading(key).FontSize(32).Left();

    private static Label Note(string key) => Theme.Body(key).FontSize(26).Quiet().Left().Width(0).Flexible();

    private static HorizontalLayout Strip(Node picture, Node text) =>
        Theme.Row(picture, text).Skinned(Skins.Well).Padding(28, 16).Spacing(28);

    private static Bar Bar(SKColor color, float fill)
    {
        var bar = Theme.Bar(color);
        bar.Value = fill;
        return bar;
    }

    /// <summary>
    /// Each share is stretched over the whole track, so the fills overlap and do not add up. They
    /// must be given from the largest to the smallest: with 0.75, 0.42 and 0.16, the first stays
    /// visible for only 0.75 - 0.42 = 0.33 of the bar.
    /// </summary>
    private static Image Share(SKColor color, float share)
    {
        var fill = Theme.Image(Skins.BarFill).Tinted(color).Stretch(2);
        fill.FillAmount = share;
        return fill;
    }
}
