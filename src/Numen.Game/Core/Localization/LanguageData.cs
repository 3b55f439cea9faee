namespace Numen.Game.Core.Localization;

/// <summary>One language's texts. Its file is read when the first of them is wanted.</summary>
/// <param name="defaults">Stands in for each text that is empty or not translated yet.</param>
public sealed class LanguageData(string language, LanguageData? defaults)
{
    public string Language => language;

    public IReadOnlyDictionary<string, string> KeyValuePairs => field ??= Read();

    public static string FileOf(string language) => $"text/{language}.json";

    private Dictionary<string, string> Read()
    {
        var texts = Content.Load<Dictionary<string, string>>(FileOf(language));
        if (defaults == null)
            return texts;

        foreach (var (key, text) in defaults.KeyValuePairs)
        {
            if (string.IsNullOrEmpty(texts.GetValueOrDefault(key)))
                texts[key] = text;
        }

        return texts;
    }
}
