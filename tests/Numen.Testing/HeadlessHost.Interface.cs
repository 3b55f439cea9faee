using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using Numen.Game.Core.Localization;
using Numen.Testing.Interface;

namespace Numen.Testing;

// Using the interface as a player does: by what is on the screen, and with the real pointer.
public sealed partial class HeadlessHost
{
    /// <summary>The texts on screen without their tags, those behind a window too.</summary>
    public List<string> VisibleTexts() => [.. Sight.Labels().Select(label => label.Layout.PlainText)];

    /// <summary>Whether some text on screen contains this.</summary>
    public bool Shows(string text) => VisibleTexts().Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>What is wrong with the interface as it stands, one sentence each.</summary>
    public List<string> Audit() => InterfaceAudit.Run();

    /// <summary>
    /// Clicks the control that shows this text, or would in English, or whose node has this name.
    /// Of several, one within reach is taken.
    /// </summary>
    public HeadlessHost Click(string textOrName)
    {
        var byText = Stage.FindAll<Label>().Where(label => label.Layout.PlainText == textOrName || InEnglish(label) == textOrName)
            .Select(label => label.Node);
        var byName = Stage.Roots.SelectMany(root => root.SelfAndDescendants()).Where(node => node.Name == textOrName);
        var controls = byText.Concat(byName).Where(Canvas.Shows).Select(Sight.ControlAt).OfType<Node>().Distinct().ToList();
        if (controls.Count == 0)
            throw new InvalidOperationException($"No control \"{textOrName}\" among: {string.Join(" | ", VisibleTexts())}");

        return Click(controls.Find(control => Sight.PointOn(control) != null && Sight.IsEnabled(control)) ?? controls[^1]);
    }

    /// <summary>Clicks a node, first scrolling to it if it is in a list. It throws if a player could not click it.</summary>
    public HeadlessHost Click(Node node)
    {
        if (!Canvas.Shows(node))
            throw new InvalidOperationException($"\"{node}\" is hidden.");
        if (!Sight.IsEnabled(node))
            throw new InvalidOperationException($"\"{node}\" is disabled.");

        if (Sight.PointOn(node) == null)
            node.Parent?.GetInParents<ScrollView>()?.Reveal(node);
        if (Sight.PointOn(node) is { } point)
            return MoveTo(point).ClickAt(Sight.PointOn(node) ?? point);

        var cover = ScreenLayer.Pick(Sight.ScreenRectOf(node).Center).Node;
        string reason = cover == null ? "takes no pointer" : $"is covered by \"{cover}\"";
        throw new InvalidOperationException($"\"{node}\" {reason}.");
    }

    /// <summary>Rests the mouse on a node.</summary>
    public HeadlessHost Hover(Node node) => MoveTo(Sight.ScreenRectOf(node).Center);

    private static string? InEnglish(Label label) => label.Node.Get<LocalizedText>() is { LocalizationKey: { Length: > 0 } key }
        ? LocalizationManager.LocalizeIn(LocalizationLanguage.ENGLISH, key)
        : null;
}
