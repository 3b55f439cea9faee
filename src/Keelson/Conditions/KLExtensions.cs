namespace Keelson.Modules.KLConditions.Runtime;

/// <summary>Checks on lists of conditions.</summary>
public static class KLExtensions
{
    /// <summary>True for no conditions at all. Conditions after the first unmet one are not asked.</summary>
    public static bool AllMet(this IKLCondition[]? conditions) =>
        conditions == null || Array.TrueForAll(conditions, condition => condition.Met());
}
