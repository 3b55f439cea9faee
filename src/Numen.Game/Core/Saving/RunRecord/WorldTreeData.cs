/*
 * Kept in AbilityContainer.CountryWithWorldTree; the country is held by id and may be null.
 */
namespace Numen.Game.Core.Saving;

/// <summary>One world tree.</summary>
public sealed class WorldTreeData
{
    public string? CountryId;
    public int CurrentLevel;
    public int CurrentTick;
}
