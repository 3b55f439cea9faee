/*
 * Checks that labels follow the chosen language in their text, font and layout. Every test spawns
 * its labels on a canvas over a running game whose content was edited beforehand, then switches
 * the language through the dropdown or directly through LocalizationManager.
 */
using Numen.Engine.Scenes;
using Numen.Engine.Text;
using Numen.Engine.UI;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Interface.Fonts;
using Numen.Game.Interface.Theming;

namespace Numen.Game.Tests.Interface.Fonts;

public sealed class LocalizedLabelTests : IDisposable
{
    /// <summary>
    /// The texts must be edited before the game starts and loads them. The language entry at index
    /// 6 is made right to left, which shows in the presets test as 123 turning to 321 in Thai.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(prepare: host =>
    {
        host.Content.Edit("text/English.json", texts => texts["Rises"] = "[ReligionName] rises");
        host.Content.Edit("text/Korean.json", texts => texts["Rises"] = "[ReligionName] 뜬다");
        host.Content.Edit(LocalizationSettings.File, settings => settings["languageNodes"]![6]!["rtl"] = true);
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Choosing_a_language_rewrites_shown_labels_at_once_and_hidden_ones_when_shown()
    {
        Player.Religion.ReligionName = "Sun";
        Label shown = Theme.Body("Rises"), hidden = Theme.Body("Rises");
        var dropdown = Theme.Dropdown().With(new LocalizationDropdown());
        Show(shown, hidden, dropdown);
        // While inactive the label keeps its English text; it catches up when it is activated.
        hidden.Node.SetActive(false);

        _game.Click(dropdown).Click("한국어");
        Assert.Equal(("Sun 뜬다", "ko", "Sun rises"), (shown.Text, shown.Style.Font.Language, hidden.Text));
        hidden.Node.SetActive(true);
        Assert.Equal(shown.Text, hidden.Text);
        Assert.Equal("Korean", _game.ProfileOnDisk()!.Settings.CurrentLanguage);
    }

    [Fact]
    public void Presets_hold_for_their_languages_and_then_give_the_label_back()
    {
        // The position is preset for Korean alone and the alignment for Thai and Korean, so Thai
        // must give the position back while keeping the alignment.
        var label = Theme.Body().Anchored(Anchor.Center, 10).With(new FontRectTransform
        {
            Settings = [new() { Language = "Korean", AnchoredPosition = new(50, 0) }],
        });
        label.Node.Require<FontSetter>().PressetSetting = new()
        {
            Settings = [new() { Language = "Thai ; Korean", HorizontalAlignment = HorizontalAlignment.Right }],
        };
        Show(label);

        Assert.Equal((HorizontalAlignment.Right, false, 50, "123"), In("Korean"));
        Assert.Equal((HorizontalAlignment.Right, false, 10, "321"), In("Thai"));
        // No preset names German, so alignment, auto sizing and position all return to the label's
        // own values.
        Assert.Equal((HorizontalAlignment.Center, true, 10, "123"), In("German"));

        (HorizontalAlignment, bool, int, string) In(string language)
        {
            // The language comes first, because the direction of the inserted value depends on it.
            LocalizationManager.Language = language;
            label.SetReverseValue("{0}", "123");
            return (label.Style.HorizontalAlignment, label.Style.AutoSizing, (int)label.Rect.AnchoredPosition.X, label.Text);
        }
    }

    private void Show(params ReadOnlySpan<Node> pieces)
    {
        var canvas = Theme.Canvas(pieces);
        // The high order lifts the canvas above the game's own, so that clicks reach the dropdown.
        canvas.Order = 5000;
        _game.Do(() => Stage.Spawn(canvas)).Wait(0.1f);
    }
}
