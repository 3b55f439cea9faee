/*
 * Describes the steps as data and stacks their inserts in one stretched box, each built inactive.
 * Steps with Continue carry their own button to the next one. For the others, BeginStep sets what
 * is lifted or pointed at once the step opens.
 */
using Numen.Game.Core.Windows;
using static Numen.Game.Interface.Tutorial.TutorialStep;

namespace Numen.Game.Interface.Tutorial;

// The twelve steps in their order. Each keeps its words clear of what it asks the player to click.
public sealed partial class TutorialWindow
{
    private const float PageMiddle = 392;

    protected override UIBaseAnimation? CreateAnimation() => null;

    protected override Node Build()
    {
        // The panels are given as functions, so Main is asked for them when a step opens, not
        // while this list is built.
        _tutorials =
        [
            new(GameInfo) { Continue = NextTutorial },
            OnTheMap(ChooseTerritory),
            OnTheMap(ConfirmTerritory),
            new(FirstBelievers)
            {
                Continue = NextTutorial,
                OpenAction = () => Main.SetTutorialInfo(),
                InteractiveObject = () => Main.CountryInfoPanel,
                InfoPlace = (Anchor.Bottom, 0, 200),
            },
            OnTheMap(GetPoints),
            new(OpenBook) { ArrowDirection = -Vector2.UnitY, InfoPlace = (Anchor.BottomLeft, 60, 280) },
            new(ChooseFirstSkill) { InfoPlace = (Anchor.Center, -PageMiddle, -40) },
            new(ConfirmFirstSkill) { InfoPlace = (Anchor.Center, -PageMiddle, -200) },
            new(TapIdealogy) { InfoPlace = (Anchor.Center, 0, 170) },
            new(ChooseSecondSkill) { InfoPlace = (Anchor.Center, PageMiddle, 200) },
            new(ConfirmSecondSkill) { InfoPlace = (Anchor.Center, PageMiddle, -200) },
            new(GrowthBelieversInfo) { Continue = NextTutorial, InteractiveObject = () => Main.AteismPanel },
        ];
        return Theme.Box([.. _tutorials.Select(insert => insert.Node)]).Stretch();
    }

    /// <summary>
    /// The arrow points left because PopupPosition, (70, 30), sets it to the right of the bubble it
    /// follows.
    /// </summary>
    private static TutorialInsert OnTheMap(TutorialStep step) =>
        new(step) { Dims = false, ArrowDirection = -Vector2.UnitX, InfoPlace = (Anchor.Top, 0, -12) };
}
