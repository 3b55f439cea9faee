/*
 * RecordInspector accepts a null country id here, but throws on a penalty that is NaN or beyond
 * 1e12 in size.
 */
using Numen.Game.World.Tuning;

namespace Numen.Game.Core.Saving;

/// <summary>One open hearth of atheism.</summary>
public sealed class AteismHearthContainer
{
    public string? MapCountryID;
    public CountryFeatures TargetFeature;
    public int EventID;
    public float DistributionPenalty;
    public float DistributionPenaltyMax;
}
