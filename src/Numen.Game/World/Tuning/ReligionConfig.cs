namespace Numen.Game.World.Tuning;

/// <summary>The three stats as a game begins, and the ends of the bars that show them.</summary>
public sealed class ReligionConfig : BaseConfig
{
    public float Popularity { get; init; }

    public float Austerity { get; init; }

    public float Fanaticism { get; init; }

    public float PopularityMinValue { get; init; }

    public float PopularityMaxValue { get; init; }

    public float AusterityMinValue { get; init; }

    public float AusterityMaxValue { get; init; }

    public float FanaticismMinValue { get; init; }

    public float FanaticismMaxValue { get; init; }
}
