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

    public bool AreSharingSameAsset(string first, string second) => GetNode(first).FontAsset == GetNode(second).FontAsset;
}
