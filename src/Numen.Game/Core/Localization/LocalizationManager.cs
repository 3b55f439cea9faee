using System.Globalization;

namespace Numen.Game.Core.Localization;

/// <summary>Turns keys into the texts of the current language.</summary>
public static class LocalizationManager
{
    private static Dictionary<string, LanguageData> _dictionary = [];
    private static string _language = LocalizationLanguage.ENGLISH;

    static LocalizationManager() => App.OnEveryShutdown(() =>
    {
        Clear();
        (_language, TargetFont) = (LocalizationLanguage.ENGLISH, null);
        LocalizationChanged = FontChanged = SelectedLanguageInProgress = null;
    });

    /// <summary>Raised whenever a language is set, even the same one.</summary>
    public static event Action? LocalizationChanged;

    public static event Action? FontChanged;

    /// <summary>The chosen language's translation is unfinished. The window managers answer with a notice.</summary>
    public static event Action? SelectedLanguageInProgress;

    /// <summary>How the current language is written; null until the profile has chosen one.</summary>
    public static LanguageNode? TargetFont { get; private set; }

    public static LocalizationSettings FontSettings => Resources.Load<LocalizationSettings>(LocalizationSettings.File);

    /// <summary>Setting a name that is none of the languages picks the system's.</summary>
    public static string Language
    {
        get => _language;
        set
        {
            string old = _language;
            _language = FontSettings.GetNode(value).Language == value ? value : DeviceLanguage;
            LocalizationChanged?.Invoke();
            if (!FontSettings.AreSharingSameAsset(old, _language))
                UpdateFont();
        }
    }

    private static string DeviceLanguage => FontSettings.GetLanguageOfTag(App.Host.LanguageTag);

    public static void Init() => TargetFont ??= FontSettings.GetNode(_language);

    public static void AutoLanguage() => Language = DeviceLanguage;

    public static void UpdateFont()
    {
        TargetFont = FontSettings.GetNode(_language);
        FontChanged?.Invoke();
    }

    /// <summary>Announces <see cref="SelectedLanguageInProgress"/>. No shipped language calls for it.</summary>
    public static void AnnounceLanguageInProgress() => SelectedLanguageInProgress?.Invoke();

    public static void Read()
    {
        if (_dictionary.Count == 0)
            _dictionary = LocalizationData.GetDictionary();
    }

    public static void Clear() => _dictionary.Clear();

    public static string Localize(string? localizationKey) => LocalizeIn(_language, localizationKey);

    /// <summary>The text with its {0}, {1} ... filled in.</summary>
    public static string Localize(string localizationKey, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, Localize(localizationKey), args);

    /// <summary>The text in a given language. A key that has none is shown as it is.</summary>
    public static string LocalizeIn(string language, string? localizationKey)
    {
        if (string.IsNullOrEmpty(localizationKey))
        {
            Log.Info("Null key");
            return "";
        }

        string key = localizationKey.Trim();
        if (TableOf(language).TryGetValue(key, out string? text))
            return text;

        if (!_dictionary.ContainsKey(key))
            Log.Fault($"Translation not found: {key}");
        return key;
    }

    /// <summary>All the texts of a language (not their keys).</summary>
    public static List<string> GetLocalizationKeys(string languageName) => [.. TableOf(languageName).Values];

    public static bool HasKey(string localizationKey) => TableOf(_language).ContainsKey(localizationKey.Trim());

    private static IReadOnlyDictionary<string, string> TableOf(string language)
    {
        Read();
        return _dictionary.GetValueOrDefault(language)?.KeyValuePairs
            ?? throw new KeyNotFoundException($"Language not found: {language}");
    }
}
