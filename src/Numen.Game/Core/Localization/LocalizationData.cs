/*
 * Builds a new table on each call, keyed by file name without extension, so "text/German.json"
 * becomes "German".
 */
namespace Numen.Game.Core.Localization;

/// <summary>The translation table: every language that has a file in <c>content/text</c>.</summary>
public static class LocalizationData
{
    public static Dictionary<string, LanguageData> GetDictionary()
    {
        // The other languages share this one instance as their fallback, so its texts are read
        // once.
        var english = new LanguageData(LocalizationLanguage.ENGLISH, defaults: null);
        return Content.List("text")
            .Select(file => System.IO.Path.GetFileNameWithoutExtension(file))
            .Select(language => language == english.Language ? english : new LanguageData(language, english))
            .ToDictionary(data => data.Language);
    }
}
