using Numen.Engine.Animation;

namespace Numen.Game.Core.Windows;

/// <summary>A self-opening panel of the menu, which needs no setting up.</summary>
public sealed class MenuWindow(Animator animator) : BaseWindow(animator)
{
    public override void Init()
    {
    }
}
