/*
 * Supplies the shared look of the end windows: particle styles, an entrance fade and the layout. A
 * window fills Panel with its picture, texts, tallies and buttons, then hands the result to Scene
 * together with a glow colour and two particle styles. The styles are static and shared, while the
 * layout methods build new nodes at each call.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Core.Windows;
using SkiaSharp;

namespace Numen.Game.Interface.Endings;

/// <summary>What both end windows are made of: a painting, a verdict and the last count, in weather to suit.</summary>
internal static class EndingPieces
{
    /// <summary>
    /// The panel takes its width from the picture: 1000 plus two side paddings of 56 makes the 1112
    /// that Panel sets.
    /// </summary>
    private const float PictureWidth = 1000, PictureHeight = 433;

    // Wider and higher than any screen.
    private static readonly EmissionShape Everywhere = EmissionShape.Box(2800, 1500);

    /// <summary>Light that streams out from behind the panel.</summary>
    public static ParticleStyle Rays { get; } = new()
    {
        Sprite = ParticleSprites.Streak,
        InRealTime = true,
        Additive = true,
        Stretched = true,
        Burst = 70,
        Rate = 26,
        Shape = EmissionShape.Ring(420),
        Lifetime = (2, 3.5f),
        Speed = (90, 240),
        Size = (300, 620),
        Color = Palette.Believers.WithAlpha(70),
    };

    /// <summary>
    /// Runs in real time, like the other styles here, because both end windows declare themselves
    /// blockers of game time. Static initializers run from top to bottom, so Everywhere has to stay
    /// above the styles that use it.
    /// </summary>
    public static ParticleStyle Stars { get; } = new()
    {
        Sprite = ParticleSprites.Spark,
        InRealTime = true,
        Burst = 90,
        Rate = 50,
        Shape = Everywhere,
        Lifetime = (2, 4),
        Size = (14, 46),
        Velocity = new Vector3(0, 40, 0),
        SizeOverLife = new AnimationCurve((0, 0), (0.3f, 1), (1, 0.3f)),
        Color = new ColorGradient(Palette.Text, Palette.Gold),
    };

    public static ParticleStyle Smoke { get; } = new()
    {
        Sprite = ParticleSprites.Puff,
        InRealTime = true,
        Burst = 16,
        Rate = 3,
        Shape = Everywhere,
        Lifetime = (5, 8),
        Size = (400, 700),
        Velocity = new Vector3(18, 8, 0),
        Rotation = (0, 360),
        Color = Palette.Atheism.WithAlpha(70),
    };

    /// <summary>
    /// Takes over from Stars whatever is not set here, such as the burst of 90, the emission shape
    /// and the size over life, so a change to Stars shows here too. It must stay below Stars, which
    /// would otherwise still be unset when it is copied.
    /// </summary>
    public static ParticleStyle Ashes { get; } = Stars with
    {
        Sprite = ParticleSprites.Leaf,
        Lifetime = (3, 6),
        Rate = 36,
        Size = (8, 20),
        Velocity = new Vector3(24, -60, 0),
        Scatter = 20,
        Rotation = (0, 360),
        Spin = (-120, 120),
        Color = Palette.DisabledText,
    };

    /// <summary>Slower than other windows: the game is over, and there is time.</summary>
    public static UIFadeAnimation Entrance() => new() { Duration = 0.8f };

    /// <summary>
    /// The order of the arguments is the order of the layers: the dimmer lies at the back and keeps
    /// the pointer from what is behind the window, and the panel comes last so that glow and
    /// particles stay behind it.
    /// </summary>
    public static RectTransform Scene(SKColor glow, ParticleStyle far, ParticleStyle near, Node panel) => Theme.Box(
        Theme.Image(Skins.Dimmer).Stretch().BlockingPointer(),
        Theme.Glow(glow.WithAlpha(150), 2100),
        new ParticleView(far),
        new ParticleView(near),
        panel).Stretch();

    /// <summary>
    /// The description is capped at 110 units, so a long translation can't push the tallies and
    /// buttons ever further down.
    /// </summary>
    public static VerticalLayout Panel(string picture, string headerKey, Label description, Node tallies, Node buttons) =>
        Theme.Column(
                Theme.Box(
                        Theme.Picture(picture).Stretch(),
                        Theme.Banner(Theme.Title(headerKey).OneLine())
                            .Height(92).MinWidth(560).Anchored(Anchor.Bottom, Anchor.Center))
                    .Sized(PictureWidth, PictureHeight),
                Theme.Spacer(14),
                description.MaxHeight(110),
                tallies,
                buttons)
            .Skinned(Skins.Dialog).Padding(56, 52, 56, 46).Spacing(22).Width(PictureWidth + 112);

    public static HorizontalLayout Enlightened(Label share) =>
        Theme.Tally(Theme.Icon("Meditation", MedallionStyle.Blue, 72), share, "HudEnlightened");

    public static HorizontalLayout Fanatics(Label share) =>
        Theme.Tally(Theme.Icon("Fire", MedallionStyle.Red, 72), share, "HudFanatics");
}
