using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Tutorial;

/// <summary>Leads a newcomer through the first game.</summary>
public sealed class TutorialWindow : BaseGameObject
{
    public bool TutorialAny => false;

    public TutorialInsert? CurrentTutorial => null;

    public void NextTutorial()
    {
    }

    protected override Node Build() => Theme.Box();
}
