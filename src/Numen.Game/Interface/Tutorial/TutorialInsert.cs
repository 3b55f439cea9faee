namespace Numen.Game.Interface.Tutorial;

/// <summary>One step of the tutorial.</summary>
public sealed class TutorialInsert : Component
{
    public TutorialStep StepName { get; init; }

    public bool IsOpen { get; private set; }
}
