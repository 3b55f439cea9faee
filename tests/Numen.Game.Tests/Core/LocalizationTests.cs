/*
 * Checks how the language is chosen, how a text is looked up and when the font changes.
 * LocalizationManager is static, so the tests set its language and read the result there, while a
 * host or a game supplies the system's language tag and the text files.
 */
using Numen.Engine.Text;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;

namespace Numen.Game.Tests.Core;

public class LocalizationTests
{
    [Theory]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("zh_TW", "Chinese")]
    [InlineData("fi-FI", "English")]
    public void The_first_start_takes_the_systems_language_and_later_starts_keep_it(string tag, string language)
    {
        // The profile is saved before the tag changes, so the second start finds a stored language
        // and ignores de-DE.
        using var game = TestGame.Start(prepare: host => host.LanguageTag = tag).Do(() => Player.Instance.SaveProfile());
        game.Host.LanguageTag = "de-DE";
        game.QuitAndStartAgain();

        Assert.Equal((language, language), (LocalizationManager.Language, LocalizationManager.TargetFont?.Language));
    }

    [Fact]
    public void An_untranslated_text_is_English_and_an_unknown_key_is_a_fault()
    {
        using var host = new HeadlessHost { ToleratesFaults = true }.StartScene(() => []);
        host.Content.Replace("text/English.json", """{ "Year": "Year {0}", "Sea": "Sea" }""");
        host.Content.Replace("text/Spanish.json", """{ "Year": "", "Sea": "Mar" }""");
        LocalizationManager.Language = "Spanish";

        // The empty Spanish "Year" falls back to English and is filled with 5, and " Sea " is
        // trimmed before the lookup. "English" comes back as itself without a fault, so the log
        // holds one entry, for "Nope".
        Assert.Equal(
            ["Year 5", "Mar", "English", "Nope"],
            [
                LocalizationManager.Localize("Year", 5),
                .. new[] { " Sea ", "English", "Nope" }.Select(key => LocalizationManager.Localize(key)),
            ]);
        Assert.Equal("Translation not found: Nope", Assert.Single(host.Log).Message);
    }

    [Fact]
    public void The_font_changes_only_when_the_languages_do_not_share_one()
    {
        using var host = HeadlessHost.Show();
        List<string> fonts = [];
        LocalizationManager.FontChanged += () => fonts.Add(LocalizationManager.Language);

        foreach (string language in (string[])["German", "Korean", "Klingon"])
            LocalizationManager.Language = language;

        // German raises no event because it shares the font in use. Klingon is unknown and becomes
        // English, which needs another font than Korean.
        Assert.Equal(["Korean", "English"], fonts);
    }

    [Fact]
    public void The_religions_name_is_shown_as_typed()
    {
        // The name carries markup and a placeholder of its own. The country is filled in after it,
        // and must still leave the name's [TargetCountry] alone.
        const string name = "<b>{0} [TargetCountry]</noparse>";

        string text = "[ReligionName] reaches [TargetCountry]".ReplaceReligionName(name).ReplaceTargetCountry("Arabia");

        Assert.Equal($"{name} reaches Arabia", RichText.Strip(text));
    }
}
