namespace Numen.Game.Core.Saving;

/// <summary>The parts of the tutorial that are still to be shown.</summary>
public sealed class TutorialSavedData
{
    public bool TutorialMainActive = true;
    public bool TutorialAbilityTipActive = true;
    public bool TutorialAbilityCategoryInfoActive = true;

    /// <summary>The player has been told what points below zero mean, which needs telling only once.</summary>
    public bool DebtExplained;
}
