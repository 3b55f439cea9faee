/*
 * Refers to its country and event by id, and the country may be null.
 */
using Numen.Game.World.Bubbles;

namespace Numen.Game.Core.Saving;

/// <summary>One bubble.</summary>
public sealed class BubbleData
{
    public BubbleType BubbleType;
    public string? CountryId;
    public int EventId;
}
