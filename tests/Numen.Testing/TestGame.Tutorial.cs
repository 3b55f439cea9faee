using Numen.Engine;
using Numen.Engine.UI;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Tutorial;
using Numen.Game.Services.Settings;

namespace Numen.Testing;

// Taking the tutorial, as someone who does just what it says.
public sealed partial class TestGame
{
    // From the middle of an arrow to what it points at, in units.
    private const float ArrowReach = 80;

    /// <summary>The tutorial's open step, if there is one.</summary>
    public TutorialStep? Lesson => Insert.IsOpen ? Insert.StepName : null;

    private static TutorialInsert Insert => UIController.Instance.TutorialWindow.CurrentTutorial;

    /// <summary>Every start switches the tutorial off. This brings its switch back into the settings.</summary>
    /// <param name="switchedOn">Whether the next new game runs it.</param>
    public TestGame AllowTutorial(bool switchedOn = true) => Do(() =>
    {
        PlatformSettings.Instance.Tutorial.SetEnable(true);
        TutorialWindow.SetActivateTutorial(switchedOn);
    });

    /// <summary>Clicks the open step's button, or the spot that its arrow points at, or else the given land.</summary>
    public TestGame FollowLesson(string land = "Arabia")
    {
        if (Insert.Continue != null)
            Click("TutorialContinue");
        else if (Canvas.Shows(Insert.Arrow))
            Host.ClickAt(Insert.Arrow.TransformPoint(new Vector3(0, ArrowReach, 0)).XY());
        else
            ClickMap(Country(land).BubblePosition.Position);
        return Wait(0.6f);
    }
}
