/*
 * Names the languages by the strings that serve as table keys and file names, and lists them in a
 * fixed order.
 */
namespace Numen.Game.Core.Localization;

/// <summary>The names of the languages; each has a file of that name in <c>content/text</c>.</summary>
public static class LocalizationLanguage
{
    public const string ENGLISH = "English";
    public const string RUSSIAN = "Russian";
    public const string GERMAN = "German";
    public const string SPANISH = "Spanish";
    /// <summary>
    /// The value counts, not the constant's name: it leads to "text/French.json".
    /// </summary>
    public const string FRANCH = "French";
    public const string PORTUGUESE = "Portuguese";
    public const string THAI = "Thai";
    public const string TURKISH = "Turkish";
    public const string KOREAN = "Korean";
    public const string HINDI = "Hindi";
    public const string CHINESE = "Chinese";
    public const string INDONESIAN = "Indonesian";

    /// <summary>
    /// Written out by hand, so a constant added above must be added here too.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
        [ENGLISH, RUSSIAN, GERMAN, SPANISH, FRANCH, PORTUGUESE, THAI, TURKISH, KOREAN, HINDI, CHINESE, INDONESIAN];
}
