using Numen.Game.Events.Effects;

namespace Numen.Game.Core.Saving;

/// <summary>One in-game event that was shown or is about to be.</summary>
public sealed class EventHandlerDataContainer
{
    public int NegativeEffectCount;
    public List<int> SelectedGameplayEffectIDs = [];
    public Dictionary<int, EffectValue> PopulationEffectValue = [];
    public string? CountryID;
    public int Weight;
    public int DelayBeforeShow;
    public string? EmptyDescriptionText;

    /// <summary>Absent in older files, whose events draw the country afresh.</summary>
    public string? RandomCountryID;
}
