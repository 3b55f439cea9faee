namespace Numen.Game.World.Tuning;

/// <summary>How readily the faithful invent a teaching of their own, or drop one.</summary>
public sealed class SuperstitionConfig : BaseConfig
{
    public int StartTick { get; init; }

    /// <summary>In per cent for each year that the game has run.</summary>
    public float BaseChance { get; init; }

    /// <summary>In per cent a year.</summary>
    public float BaseRecoilChance { get; init; }

    /// <summary>The superstition counter of a new game.</summary>
    public int SuperstitionCount { get; init; }

    /// <summary>The years between one superstition and the next check.</summary>
    public int SuperstitionDelay { get; init; }
}
