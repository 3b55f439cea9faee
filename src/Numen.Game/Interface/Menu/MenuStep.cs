namespace Numen.Game.Interface.Menu;

/// <summary>The frame that the steps of a new game share.</summary>
internal static class MenuStep
{
    public const float Margin = 32;

    /// <summary>The dimmed backdrop with a title above and the way back in the corner. Pieces are placed from the middle.</summary>
    public static Node Page(Label title, out Button back, params ReadOnlySpan<Node> pieces)
    {
        back = Theme.IconButton("ArrowLeft", size: 84).Named("Back").Anchored(Anchor.TopLeft, Margin, -Margin);
        return Theme.Box(Theme.Image(Skins.Dimmer).Stretch(), title.Shadowed().MaxWidth(1300).OneLine().Anchored(Anchor.Center, y: 442))
            .Holding(pieces).Holding(back).Stretch();
    }
}
