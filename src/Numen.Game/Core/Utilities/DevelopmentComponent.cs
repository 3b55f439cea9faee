namespace Numen.Game.Core.Utilities;

/// <summary>Marks a node that is only for developers: it hides as soon as its scene starts.</summary>
public sealed class DevelopmentComponent : Component
{
    protected override void OnStart() => Node.SetActive(false);
}
