/*
 * Names the moves of people between groups, by which ChangePopulationEffectValue picks the counts
 * that rise or fall.
 */
namespace Numen.Game.Events.Effects;

/// <summary>Who becomes what. The tens name the group that people leave.</summary>
public enum PopulationEffectType
{
    CitizenAdd = 0,
    CitizenToDisappeared,
    CitizenToBelievers,
    CitizenToEnlightened,
    CitizenToFanatics,
    /// <summary>
    /// Members without a number count on from the one above, so inserting one shifts the rest of
    /// its group.
    /// </summary>
    BelieversAdd = 10,
    BelieversToCitizen,
    BelieversToDisappeared,
    BelieversToEnlightened,
    BelieversToFanatics,
    EnlightenedAdd = 20,
    EnlightenedToBelievers,
    EnlightenedToDisappeared,
    EnlightenedToCitizen,
    EnlightenedToFanatics,
    FanaticsAdd = 30,
    FanaticsToBelievers,
    FanaticsToDisappeared,
    FanaticsToCitizen,
    FanaticsToEnlightened,
}
