using Numen.Game.Interface.Widgets;

namespace Numen.Game.Core.Boot;

/// <summary>The picture that both start-up paths draw over everything else: the emblem, the title and a bar.</summary>
internal static class BootCurtain
{
    private const int AboveEverything = 10_000;
    private const float BarWidth = 760;
    private const float BarHeight = 24;

    /// <summary>Makes <paramref name="root"/> a canvas that holds the picture.</summary>
    /// <param name="bar">Its parent has a line of room under it.</param>
    public static CanvasGroup Build(Node root, out Bar bar)
    {
        root.With(new Canvas { Order = AboveEverything }).Holding(
            Theme.Fill(Palette.PanelBottom).Stretch().BlockingPointer(),
            Theme.Glow(Palette.SeaShallow.WithAlpha(150), 2000).Anchored(Anchor.Center, y: 160),
            Theme.Image(Skins.Vignette).Stretch(),
            Theme.Glow(Palette.Believers.WithAlpha(130), 820).Anchored(Anchor.Center, y: 200),
            Theme.Picture("NumenEmblem").Sized(380).Anchored(Anchor.Center, y: 200),
            Theme.Title().FontSize(150).OneLine().Showing(NumenGame.Title).Anchored(Anchor.Center, y: -90),
            Theme.Picture("TitleOrnament").Sized(640, 64).Anchored(Anchor.Center, y: -195),
            Theme.Box(bar = Theme.Bar(Palette.Believers).Anchored(Anchor.Top).StretchX().Height(BarHeight))
                .Sized(BarWidth, 112).Anchored(Anchor.Center, y: -360));
        return root.Add<CanvasGroup>();
    }
}
