/*
 * Turns an event handler's state into a container for the saved game and back. Save writes each
 * chosen or previewed effect as a number through one GetGameplayOptionIndex overload, and Load
 * finds the effect again through the other, so the two switches must mirror each other. The
 * numbers are places in the option list, so Load needs a handler built from a definition with the
 * same order.
 */
using Numen.Game.Core.Saving;
using Numen.Game.Events.Definitions;
using Numen.Game.World.Countries;

namespace Numen.Game.Events.Director;

// A saved game names an option by its place, counting from 1, and the other carriers by these numbers.
public sealed partial class EventHandler
{
    private const int NoIndex = 0;
    private const int NegativeIndex = -1;
    private const int StartIndex = -2;
    private const int CodeMadeIndex = -3;

    /// <summary>
    /// IndexOf gives -1 for an option outside the list, which becomes 0, or NoIndex, and Save
    /// leaves it out.
    /// </summary>
    public int GetGameplayOptionIndex(IEventGameplayEffect? gameplayEffect) => gameplayEffect switch
    {
        EventGameplayOption option => Data.GameplayOption.IndexOf(option) + 1,
        EventNegativeEffect => NegativeIndex,
        EventStartEffect => StartIndex,
        EventGameplayOptionBase => CodeMadeIndex,
        _ => NoIndex,
    };

    /// <summary>
    /// A saved 3 reads element 2; a place past the end gives null instead of throwing.
    /// </summary>
    public IEventGameplayEffect? GetGameplayOptionIndex(int index) => index switch
    {
        > NoIndex => Data.GameplayOption.ElementAtOrDefault(index - 1),
        NegativeIndex => Data.NegativeEffect,
        StartIndex => Data.StartEffect,
        CodeMadeIndex => EmptyEffect,
        _ => null,
    };

    public EventHandlerDataContainer Save() => new()
    {
        NegativeEffectCount = NegativeEffectCount,
        SelectedGameplayEffectIDs = [.. SelectedGameplayEffects.Select(GetGameplayOptionIndex).Where(index => index != NoIndex)],
        PopulationEffectValue = EffectValue.Select(preview => (Index: GetGameplayOptionIndex(preview.Key), preview.Value))
            .Where(preview => preview.Index != NoIndex).ToDictionary(),
        CountryID = Data.TargetCountry?.Data.CountryID ?? "",
        Weight = Weight,
        DelayBeforeShow = DelayBeforeShow,
        EmptyDescriptionText = EmptyEffect.DescriptionText,
        RandomCountryID = Data.RandomCountry?.Data.CountryID,
    };

    public void Load(EventHandlerDataContainer saved)
    {
        NegativeEffectCount = saved.NegativeEffectCount;
        // Appends in saved order, so the list should be empty beforehand. OfType drops the nulls
        // of numbers that match nothing.
        SelectedGameplayEffects.AddRange(
            saved.SelectedGameplayEffectIDs.Select(GetGameplayOptionIndex).OfType<IEventGameplayEffect>());
        foreach (var (index, preview) in saved.PopulationEffectValue)
        {
            if (GetGameplayOptionIndex(index) is { } carrier)
                EffectValue[carrier] = preview;
        }

        // Save writes an empty string for no target, and then the handler keeps the country it
        // has.
        if (!string.IsNullOrEmpty(saved.CountryID))
            Data.TargetCountry = CountryController.Instance.GetCountryByID(saved.CountryID);
        Weight = saved.Weight;
        DelayBeforeShow = saved.DelayBeforeShow;
        EmptyEffect.SetDescriptionText(saved.EmptyDescriptionText ?? "");
        Data.RandomCountry = CountryController.Instance.GetCountryByID(saved.RandomCountryID);
    }
}
