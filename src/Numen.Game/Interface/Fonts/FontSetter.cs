using Numen.Game.Core.Localization;

namespace Numen.Game.Interface.Fonts;

/// <summary>Gives a label the language's font and direction, and the alignment and wrapping that a preset has for it.</summary>
public sealed class FontSetter : FontUpdater
{
    private FontSetting? _defaultFontSetting;

    public FontSettings? PressetSetting { get; set; }

    /// <summary>The preset's entry for a language, or else how the label was at first.</summary>
    public FontSetting GetFontSetting(string language)
    {
        _defaultFontSetting ??= new FontSetting(Label);
        return PressetSetting?.GetSetting(language) ?? _defaultFontSetting;
    }

    protected override void ChangeFont(LanguageNode language)
    {
        var setting = GetFontSetting(language.Language);
        setting.Apply(Label);
        Label.Style = Label.Style with
        {
            Font = language.FontAsset,
            AutoSizing = setting == _defaultFontSetting ? language.AutoSizing : setting.AutoSizing,
            RightToLeft = language.RTL,
        };
    }
}
