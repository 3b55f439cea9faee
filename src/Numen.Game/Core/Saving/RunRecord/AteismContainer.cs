namespace Numen.Game.Core.Saving;

/// <summary>The atheism meter.</summary>
public sealed class AteismContainer
{
    public bool ReligionDetected;
    public int AteismPool;
    public float AteismTemp;
    public float AteismProgress;
    public List<AteismHearthContainer>? ActiveAteismHearth;
    public List<string>? CountriesWhenWasHearth;
    public float AtheismTempFirstValue;
    public bool AtheismTempFirstValueIsSet;
    public float TempFromEvents;
    public float TempFromAbilities;
    public int AdditionalAteismValue;
    public float AdditionalParametrModifier;

    /// <summary>The religion's stats as the meter last weighed them. A run saved without it weighs the saved stats.</summary>
    public float? ParametresModifier;
}
