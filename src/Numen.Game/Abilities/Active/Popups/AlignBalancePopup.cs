using Numen.Game.World.Countries;

namespace Numen.Game.Abilities.Active.Popups;

/// <summary>Asks which two opposite types of country are to change places.</summary>
public sealed partial class AlignBalancePopup : InterventionPopup
{
    private void ChangeFeature(AlignBalanceType pair)
    {
        Controller.MakeAlignBalance(pair);
        Close();
    }

    protected override void Dismiss()
    {
        Controller.RevertAbility(ActiveAbilityType.AlignBalance);
        Close();
    }
}
