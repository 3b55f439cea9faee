namespace Numen.Game.Core.Localization;

/// <summary>The languages on offer, in the order of the language list.</summary>
public sealed class LocalizationSettings
{
    public const string File = "settings/LocalizationSettings.json";

    public required LanguageNode DefaultNode { get; init; }

    public required LanguageNode[] LanguageNodes { get; init; }

    public LanguageNode GetNode(string language) => Array.Find(LanguageNodes, node => node.Language == language) ?? DefaultNode;

    public string GetLanguage(string systemLanguage) =>
        (Array.Find(LanguageNodes, node => node.SystemLanguage == systemLanguage) ?? DefaultNode).Language;

    /// <summary>The language for a tag of the system's, such as "pt-BR".</summary>
    public string GetLanguageOfTag(string tag) => GetLanguage(tag.Split('-', '_')[0].ToLowerInvariant());

    public bool AreSharingSameAsset(string first, string second) => GetNode(first).FontAsset == GetNode(second).FontAsset;
}
