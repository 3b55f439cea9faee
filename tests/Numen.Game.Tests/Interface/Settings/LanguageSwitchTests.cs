/*
 * Opens the windows of the menu and of a running game in English, switches the language to
 * Russian, then opens them again and scans the visible text for Latin words. Look adds what it
 * finds to a shared set instead of failing, so one run reports all the leftovers of a test
 * together. SwitchToRussian must be called with the settings on screen, as it expects their
 * Russian title one frame later.
 */
using System.Text.RegularExpressions;
using Numen.Game.Abilities.Active;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Popups;
using Numen.Game.Interface.Endings;
using Numen.Game.Interface.Menu;
using Numen.Game.Interface.Settings.Cheats;

namespace Numen.Game.Tests.Interface.Settings;

/// <summary>Every window is seen in English first, so that whatever it keeps would show as Latin letters in Russian.</summary>
public sealed partial class LanguageSwitchTests
{
    /// <summary>
    /// Being a set, it lists a text that is found twice in the same place once.
    /// </summary>
    private readonly SortedSet<string> _leftovers = [];

    [Fact]
    public void No_english_is_left_in_the_menu()
    {
        using var game = TestGame.Start().Click("New game").Click("MenuPlay").Click("Easy");
        var manager = UIMenuController.Instance;
        var windows = manager.Windows.Where(window => window is not MainMenuDebugWindow).ToList();
        foreach (var window in windows)
            game.Do(() => manager.OpenWindow(window)).Wait(0.3f).Do(() => manager.CloseWindow(window));

        SwitchToRussian(game.Do(() => manager.OpenWindow<MenuWindowMain>()).Wait(0.3f).Click("Settings"));
        foreach (var window in windows)
            Look(game.Do(() => manager.OpenWindow(window)).Wait(0.3f), window).Do(() => manager.CloseWindow(window));

        Assert.True(_leftovers.Count == 0, string.Join('\n', _leftovers));
    }

    [Fact]
    public void No_english_is_left_in_a_game()
    {
        // The name of the faith is the player's own text and stays as typed, so a Cyrillic one
        // keeps it from being reported.
        using var game = TestGame.Start().NewGame(religionName: "Заря").FoundIn("Arabia").PlayYears(40).BackToMap();
        game.Unlock(ActiveAbilityType.Thunderbolt).BackToMap().Wait(0.5f).Select("Arabia").Click("Pause");
        var manager = UIController.Instance;
        // OpenWindow takes the window's type as a type argument, which is known here only at run
        // time; it is therefore closed by reflection and invoked with one argument, an empty
        // object array.
        var open = typeof(UIController).GetMethod(nameof(UIController.OpenWindow))!;
        var windows = manager.Windows
            .Where(window => window is not (EventPopup or VictoryWindow or LoseWindow or TestWindow or { IsAlwaysOn: true }))
            .ToList();
        TestGame Open(BaseGameObject window) =>
            game.Do(() => open.MakeGenericMethod(window.GetType()).Invoke(manager, [Array.Empty<object>()])).Wait(0.3f);
        windows.ForEach(window => Open(window).PressBack().BackToMap());

        SwitchToRussian(game.Click("Cog"));
        Look(game.PressBack().Wait(0.3f), "The map");
        windows.ForEach(window => Look(Open(window), window).PressBack().BackToMap());

        Assert.True(_leftovers.Count == 0, string.Join('\n', _leftovers));
    }

    private void SwitchToRussian(TestGame game)
    {
        game.Wait(0.3f).Do(() => LocalizationManager.Language = LocalizationLanguage.RUSSIAN).Host.Frame();
        Assert.True(Look(game, "At once").Shows("Настройки"));
    }

    private TestGame Look(TestGame game, object where)
    {
        // The language list names each language in its own words. A folder's name is in none.
        var ownNames = LocalizationLanguage.All.Select(language => LocalizationManager.LocalizeIn(language, "LanguageName"));
        // Except drops only texts equal to a whole language name; a longer text that contains such
        // a name is still checked.
        var texts = game.Host.VisibleTexts().Except(ownNames).Select(text => text.Replace(game.Host.DataFolder, ""));
        foreach (string text in texts.Where(text => EnglishWord().IsMatch(text)))
            _leftovers.Add($"{where}: {text}");
        return game;
    }

    /// <summary>
    /// Matches three or more Latin letters from the start of a word, so "OK" passes and "Exit" is
    /// caught. The lookahead works on beginnings: a word that starts with one of the listed names
    /// is passed over, but the word after it is still checked.
    /// </summary>
    [GeneratedRegex(@"\b(?!Numen|Escape|Esc|Discord)[A-Za-z]{3,}")]
    private static partial Regex EnglishWord();
}
