namespace Numen.Game.Interface.Settings.Cheats;

/// <summary>The look that the two test windows share: a medallion on the right edge, and a panel of commands beside it.</summary>
internal static class CheatPieces
{
    public static Button Opener() => Theme.IconButton("Bug", MedallionStyle.Red, 60).Anchored(Anchor.Right, -20);

    public static VerticalLayout Panel(Action close, params ReadOnlySpan<Node> commands) =>
        Theme.Panel(
                Theme.Heading("CheatsHeader"),
                Theme.Grid(2, 380, 68, commands).Spacing(10),
                Theme.CloseButton().OnClick(close))
            .Anchored(Anchor.Right, -110).Inactive();

    public static Button Command(string key, Action run) => Theme.Button(key).OnClick(run);
}
