using Numen.Engine.Text;

namespace Numen.Game.Core.Localization;

/// <summary>How one language is recognised and written.</summary>
public sealed class LanguageNode
{
    public required string Language { get; init; }

    /// <summary>The system language that selects it: the first part of a language tag, such as "pt".</summary>
    public required string SystemLanguage { get; init; }

    public bool AutoSizing { get; init; } = true;

    public bool RTL { get; init; }

    public Font FontAsset { get; init; } = Font.Default;
}
