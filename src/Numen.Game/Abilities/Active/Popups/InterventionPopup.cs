using Numen.Game.Core.Windows;

namespace Numen.Game.Abilities.Active.Popups;

/// <summary>A popup in which an intervention ends. The years wait for it.</summary>
public abstract class InterventionPopup : BaseGameObject
{
    public override bool IsPopUp => true;

    public override bool IsTimeBlocker => true;

    public override bool IsTimeBlockerForce => true;

    protected static ActiveAbilityController Controller => ActiveAbilityController.Instance;
}
