/*
 * Builds localization keys and image names from ids, and fills bracketed placeholders in texts
 * that are already localized. The Replace methods can be chained, since each returns a new string
 * and touches only its own placeholder. A null value removes the placeholder. The religion's name
 * alone is escaped on the way in, because the player types it.
 */
using Numen.Engine.Text;
using Numen.Game.Core.Saving;
using static Numen.Game.Core.Localization.LocalizationManager;

namespace Numen.Game.Core.Localization;

/// <summary>The keys that are built from ids, and the placeholders that texts may hold.</summary>
public static class LocalizationExtension
{
    public static string GetLocalizeWorld() => Localize("Country_World");

    /// <summary>
    /// The id is appended unchanged, so it must match the key's ending in case and spelling.
    /// </summary>
    public static string GetLocalizeCountry(string countryID) => Localize("Country_" + countryID);

    /// <summary>
    /// The result carries colour tags, so it suits a label that reads rich text, not a lookup or a
    /// comparison.
    /// </summary>
    public static string GetLocalizeAbilityName(string abilityName) => $"<color=#FF7519>{Localize(abilityName)}</color>";

    /// <summary>
    /// A header text given here is itself a key. Without one, event 12 looks up "Eventheader_12".
    /// </summary>
    public static string GetLocalizeHeaderText(string? headerText, int eventID) =>
        Localize(string.IsNullOrEmpty(headerText) ? $"Eventheader_{eventID}" : headerText);

    /// <summary>
    /// Id 3 gives "AbilityActiv 3"; the spelling and the space are part of the name.
    /// </summary>
    public static string GetAbilityActivImageName(int abilityID) => $"AbilityActiv {abilityID}";

    public static string GetAbilityAbleImageName(int abilityID) => $"AbilityAble {abilityID}";

    public static string GetAbilityUnableImageName(int abilityID) => $"AbilityUnable {abilityID}";

    public static string ReplaceTargetCountry(this string text, string? newValue) => text.Replace("[TargetCountry]", newValue);

    public static string ReplaceRulerCountry(this string text, string? newValue) => text.Replace("[RulerCountry]", newValue);

    public static string ReplaceOlympiadCountry(this string text, string? newValue) =>
        text.Replace("[OlympiadCountry]", newValue);

    /// <summary>
    /// The match is exact, so a text must spell the placeholder this way or it stays visible to the
    /// player.
    /// </summary>
    public static string ReplaceTargertAbilityName(this string text, string? newValue) =>
        text.Replace("[TargertAbilityName]", newValue);

    public static string ReplaceRandomCountry(this string text, string? newValue) => text.Replace("[RandomCountry]", newValue);

    public static string ReplaceBookSkillPoints(this string text, string? newValue) =>
        text.Replace("[BookSkillPoints]", newValue);

    public static string ReplaceMainAtheismButton(this string text, string? newValue) =>
        text.Replace("[MainAtheismButton]", newValue);

    /// <summary>Puts in the saved name of the religion. Fill numbered placeholders first: the name may hold braces.</summary>
    public static string ReplaceReligionName(this string text) =>
        text.ReplaceReligionName(SaveController.PlayerData.Religion.ReligionName);

    /// <inheritdoc cref="ReplaceReligionName(string)"/>
    public static string ReplaceReligionName(this string text, string? newValue) =>
        text.Replace("[ReligionName]", AsTyped(newValue));

    /// <summary>What the player typed, made so that no tag or placeholder in it does anything.</summary>
    public static string AsTyped(string? typed) => RichText.Escape(typed ?? "").Replace("[", "<noparse>[</noparse>");
}
