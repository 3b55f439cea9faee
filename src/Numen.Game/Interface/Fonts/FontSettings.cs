namespace Numen.Game.Interface.Fonts;

/// <summary>A preset for a <see cref="FontSetter"/>: the languages in which a label is set differently.</summary>
public sealed class FontSettings
{
    public List<FontSetting> Settings { get; init; } = [];

    public FontSetting? GetSetting(string language) => Settings.Find(setting => setting.Languages.Contains(language));
}
