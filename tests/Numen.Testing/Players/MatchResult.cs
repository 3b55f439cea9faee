namespace Numen.Testing.Players;

/// <summary>How a <see cref="Match"/> went.</summary>
public sealed record MatchResult
{
    public bool IsWon { get; init; }

    public bool IsLost { get; init; }

    public int Years { get; init; }

    /// <summary>All that came in after the points of the start.</summary>
    public int PointsEarned { get; init; }

    public int AbilitiesLearned { get; init; }

    /// <summary>The fullest that the atheism meter was, from 0 to 1.</summary>
    public float AtheismPeak { get; init; }

    /// <summary>What most of the devout were at the end.</summary>
    public Creed Creed { get; init; }

    public bool CouldBuyAtOnce { get; init; }

    /// <summary>
    /// The years of play in which one country alone had unbelievers left, or alone was still to be won: the longer. The years
    /// of an end that is hurried through are not waited on, and do not count.
    /// </summary>
    public int YearsOnLastCountry { get; init; }

    /// <summary>The ids of the events that came.</summary>
    public List<int> Events { get; init; } = [];

    /// <summary>Those of them that asked for an answer.</summary>
    public List<int> Choices { get; init; } = [];

    /// <summary>The length of the game for one who plays it at normal speed, and its hurried end at the pace of that.</summary>
    public double Minutes { get; init; }

    /// <summary>The seconds of play from the first turn until the screen offered something to decide; null for never.</summary>
    public double? SecondsToFirstDecision { get; init; }

    /// <summary>The longest stretch of play in which the screen offered nothing to decide.</summary>
    public double LongestSecondsUndecided { get; init; }

    /// <summary>How many popups opened by themselves and stopped the clock.</summary>
    public int Popups { get; init; }

    /// <summary>Those of them that told a tale and asked nothing, not counting combos found and the lessons of first games.</summary>
    public int FlavourPopups { get; init; }

    /// <summary>Those of them that came close on the heels of another.</summary>
    public int PopupsInARow { get; init; }

    /// <summary>What each opened chest offered, and what was taken from it.</summary>
    public List<ChestOffer> Chests { get; init; } = [];
}
