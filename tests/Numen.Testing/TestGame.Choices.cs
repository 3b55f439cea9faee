using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Popups;
using SkiaSharp;

namespace Numen.Testing;

// The cards of an event's choice, read and pressed as a player does.
public sealed partial class TestGame
{
    /// <summary>The cards of the event on the screen, from the left.</summary>
    public IReadOnlyList<EventPopupSelectionItem> Cards =>
        UIController.Instance.GetWindow<EventPopup>() is { IsOpen: true } popup ? popup.PopupSelection.Selections : [];

    /// <summary>What one card says, from the top.</summary>
    public List<string> CardTexts(int card) => [.. ShownLabels(Cards[card].Node).Select(label => label.Layout.PlainText)];

    /// <summary>The colour in which a text is written somewhere under a node.</summary>
    public static SKColor ColorOf(Node root, string text) =>
        ShownLabels(root).First(label => label.Layout.PlainText.Trim() == text).Color;

    /// <summary>Presses one of a card's own buttons, such as "EventDetails" or "EventLocked", by its name.</summary>
    public TestGame PressOnCard(int card, string button) => SkipFades().Click(
        Cards[card].Node.GetAllInChildren<Button>().Single(control => control.Node.Name == button && control.Node.ActiveInHierarchy));

    /// <summary>Presses the picture of a card's ability: of what takes the pointer there, the one that holds nothing.</summary>
    public TestGame PressCardIcon(int card) => SkipFades().Click(Cards[card].Node.GetAllInChildren<Image>()
        .First(image => image.Node.Get<Button>() != null && image.Node.Children.Count == 0).Node);

    private static IEnumerable<Label> ShownLabels(Node root) =>
        root.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy && label.Layout.PlainText != "");
}
