using SkiaSharp;

namespace Numen.Engine.Text;

/// <summary>The system's font families to write a language in. Each character takes the first family that has it.</summary>
public sealed record Font
{
    public static Font Default { get; } = new();

    /// <summary>False on a machine that has nothing to write even a Latin letter with.</summary>
    public static bool AnyInstalled => SKFontManager.Default.MatchCharacter('A') is not null;

    public IReadOnlyList<string> Families { get; init; } = ["Vollkorn", "Palatino Linotype", "Palatino", "Georgia", "Noto Serif"];

    /// <summary>A tag such as "zh-Hans". It picks the letter forms, and the fallback for what no listed family has.</summary>
    public string Language { get; init; } = "en";

    /// <summary>From one baseline to the next, in font sizes. Scripts that stack marks need more.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public bool Equals(Font? other) =>
        ReferenceEquals(this, other) ||
        (Language == other?.Language && LineHeight == other.LineHeight && Families.SequenceEqual(other.Families));

    public override int GetHashCode() => HashCode.Combine(Language, Families.Count);
}
