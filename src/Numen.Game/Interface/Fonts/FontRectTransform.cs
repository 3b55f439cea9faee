/*
 * Applies the first setting that lists the new language, or else the label's own place and scale.
 */
using Numen.Game.Core.Localization;

namespace Numen.Game.Interface.Fonts;

/// <summary>Moves and scales a label in the languages that need it.</summary>
public sealed class FontRectTransform : FontUpdater
{
    private FontRectTransformSetting? _defaultFontSetting;

    public List<FontRectTransformSetting> Settings { get; init; } = [];

    protected override void ChangeFont(LanguageNode language)
    {
        // Captured once, before any setting is applied, so that it holds the untouched layout.
        _defaultFontSetting ??= new FontRectTransformSetting(Node.Rect);
        (Settings.Find(setting => setting.Languages.Contains(language.Language)) ?? _defaultFontSetting).Apply(Node.Rect);
    }
}
