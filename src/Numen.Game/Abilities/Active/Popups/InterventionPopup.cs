using Numen.Game.Core.Windows;

namespace Numen.Game.Abilities.Active.Popups;

/// <summary>A popup in which an intervention ends. The years wait for it.</summary>
public abstract class InterventionPopup : BaseGameObject
{
    public override bool IsPopUp => true;

    public override bool IsTimeBlocker => true;

    public override bool IsTimeBlockerForce => true;

    protected static ActiveAbilityController Controller => ActiveAbilityController.Instance;

    /// <summary>The back key does what the close button and a click beside the window do, for one way out is enough.</summary>
    public sealed override void ClickBackButton() => Dismiss();

    /// <summary>Closes the window unused; what that means for the intervention is the window's to say.</summary>
    protected abstract void Dismiss();
}
