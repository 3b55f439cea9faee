using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Tutorial;

/// <summary>Leads a newcomer through the first game.</summary>
public sealed class TutorialWindow : BaseGameObject
{
    public bool TutorialAny => false;

    public TutorialInsert? CurrentTutorial => null;

    /// <summary>The abilities that the current step asks the player to pick.</summary>
    public List<int> TargetAbilityID { get; } = [];

    public bool TutorialAbilityTipActive => false;

    public bool TutorialAbilityCategoryInfoActive => false;

    public void StartTutorialStep(TutorialStep step)
    {
    }

    public void NextTutorial()
    {
    }

    public static void SetActivateTutorial(bool active)
    {
        var saved = SaveController.PlayerData.Tutorial;
        saved.TutorialMainActive = saved.TutorialAbilityTipActive = saved.TutorialAbilityCategoryInfoActive = active;
        Player.Instance.SaveProfile();
    }

    public void CloseTutorial()
    {
    }

    protected override Node Build() => Theme.Box();
}
