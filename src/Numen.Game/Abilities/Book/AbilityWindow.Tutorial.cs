/*
 * Moves the tutorial along when the player does in the book what the running step asks. The rest
 * of the window calls these methods as a page turns, a popup or tip opens, an ability is learned,
 * or the book is shown or hidden. Each compares RunningStep with the steps it can complete and
 * otherwise does nothing.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Tutorial;
using static Numen.Game.Interface.Tutorial.TutorialStep;

namespace Numen.Game.Abilities.Book;

// The tutorial points at the book's controls; here the book tells it that the player has done as asked.
public sealed partial class AbilityWindow
{
    /// <summary>The slot of the Spread page that the tutorial has the player learn.</summary>
    public const int FirstLessonSlot = 2;

    /// <summary>The slot of the Features page that the tutorial has the player learn.</summary>
    public const int SecondLessonSlot = 26;

    public Node FeatureButtonCategoryTipSpread => TabOfTip(AbilityCategory.Spread, AbilityCategory.Features);

    public Node SkillsButtonCategoryTipFeatures => TabOfTip(AbilityCategory.Features, AbilityCategory.Skills);

    private static TutorialWindow Tutorial => UIController.Instance.TutorialWindow;

    /// <summary>
    /// Null while no tutorial runs, which matches none of the steps tested below. It is read afresh
    /// each time, so it changes after NextTutorial.
    /// </summary>
    private static TutorialStep? RunningStep => Tutorial.TutorialAny ? Tutorial.CurrentTutorial.StepName : null;

    private static bool IsAskedFor(AbilityObject ability) => Tutorial.TargetAbilityID.Contains(ability.AbilityData.AbilityID);

    private static void TutorialOnPage(AbilityCategory page)
    {
        if ((RunningStep, page) is (TapIdealogy or PreachingInfo, AbilityCategory.Features)
            or (IdealogyInfo, AbilityCategory.Skills))
            Tutorial.NextTutorial();
    }

    private static void TutorialOnPopupOpened(AbilityObject ability)
    {
        // The "or" belongs to the pattern, so the ability must be asked for in all three steps.
        if (RunningStep is ChooseFirstSkill or ChooseSecondSkill or ShowSkill && IsAskedFor(ability))
            Tutorial.NextTutorial();
    }

    private static void TutorialOnTip(bool shown)
    {
        if (RunningStep == (shown ? SectionBookInfo : InterventionInfo))
            Tutorial.NextTutorial();
    }

    private static void TryToShowTutorial()
    {
        // An ability taken in grid slot 7 counts, one in slot 2 or 26 does not, whatever its page.
        if (!Tutorial.TutorialAny && Tutorial.TutorialAbilityCategoryInfoActive && AbilityController.Instance.TakedAbilities
            .Any(ability => ability.AbilityData.GridIndex is not (FirstLessonSlot or SecondLessonSlot)))
            Tutorial.StartTutorialStep(ChooseAnyTerritory);
    }

    /// <summary>
    /// The category's number picks the tip and its name ends the node path, so both must stay in
    /// step with the enum.
    /// </summary>
    private Node TabOfTip(AbilityCategory tip, AbilityCategory tab) => _categoryTipPopups[(int)tip].Find($"{TipTabsName}/{tab}")!;

    private void TutorialOnShown()
    {
        if (RunningStep == OpenBook)
            Tutorial.NextTutorial();

        if (!Tutorial.TutorialAny && Tutorial.TutorialAbilityTipActive)
        {
            OpenCategorySpread();
            Tutorial.StartTutorialStep(SectionBookInfo);
        }
    }

    private void TutorialOnLearned(AbilityObject ability)
    {
        if (RunningStep is not (ConfirmFirstSkill or ConfirmSecondSkill) || !IsAskedFor(ability))
            return;

        // Closes while the step still runs, so TryToShowTutorial, if reached by the closing, finds
        // a tutorial running and starts none.
        if (RunningStep == ConfirmSecondSkill)
            OnClickButtonClose();
        Tutorial.NextTutorial();
    }
}
