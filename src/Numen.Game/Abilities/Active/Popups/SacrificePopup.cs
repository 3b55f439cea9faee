namespace Numen.Game.Abilities.Active.Popups;

/// <summary>Shows the offering burn. The sacrifice has already done its work; closing this frees its button.</summary>
public sealed partial class SacrificePopup : InterventionPopup
{
    public override void AfterShow()
    {
        base.AfterShow();
        _anim.Play(nameof(SacrificePopup));
    }

    protected override void Dismiss()
    {
        Close();
        Controller.EndUse(ActiveAbilityType.Sacrifice);
    }
}
