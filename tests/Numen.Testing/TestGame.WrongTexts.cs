using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Windows;
using Numen.Game.Events.News;

namespace Numen.Testing;

// The chronicle, and the words it is written in.
public sealed partial class TestGame
{
    /// <summary>The headers that the open news lists, newest first.</summary>
    public List<string> News =>
        [.. Stage.FindAll<NewsEventButton>().Select(entry => entry.Node.GetInChildren<Label>()!.Layout.PlainText)];

    /// <summary>Opens the news with its button on the HUD.</summary>
    public TestGame OpenNews() => UIController.Instance.GetWindow<NewsPopup>()!.IsOpen ? this : Click("News").SkipFades();

    /// <summary>Presses an entry of the news, counting from the newest, and waits for what it shows.</summary>
    public TestGame ReadNews(int entry = 0) =>
        OpenNews().Click(Stage.FindAll<NewsEventButton>().ElementAt(entry).Node.Children[0]).Wait(1);

    /// <summary>Switches the game into another language, as the settings do.</summary>
    public TestGame SpeakIn(string language) => Do(() => LocalizationManager.Language = language).SkipFades();
}
