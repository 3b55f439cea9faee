namespace Numen.Game.Interface.Fonts;

/// <summary>Something that holds for some languages only.</summary>
public abstract class PerLanguageSetting
{
    /// <summary>Language names, separated by ";".</summary>
    public string Language { get; init; } = "";

    public string[] Languages => Language.Split(';', StringSplitOptions.TrimEntries);
}
