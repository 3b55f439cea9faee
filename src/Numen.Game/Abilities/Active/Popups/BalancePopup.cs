using Numen.Game.Interface.Widgets;
using Numen.Game.World.Faith;
using Numen.Game.World.Tuning;

namespace Numen.Game.Abilities.Active.Popups;

/// <summary>Shares out the religion's austerity and fanaticism anew: all to one of them, or half to each.</summary>
public sealed partial class BalancePopup : InterventionPopup
{
    private readonly List<Option> _options = [];
    private float _currentAusterity, _currentFanaticism;

    private float Devotion => _currentAusterity + _currentFanaticism;

    public override void AfterShow()
    {
        base.AfterShow();
        var religion = ReligionController.Instance;
        (_currentAusterity, _currentFanaticism) = (religion.Austerity, religion.Fanaticism);
        foreach (var option in _options)
        {
            option.Austerity.Value = Devotion * option.AusterityShare / religion.ReligionConfig.AusterityMaxValue;
            option.Fanaticism.Value = Devotion * (1 - option.AusterityShare) / religion.ReligionConfig.FanaticismMaxValue;
        }
    }

    private void Select(Option option)
    {
        // Not taken from their sum, whose rounding would leave the emptied stat a hair above or below nothing.
        float shift = _currentFanaticism * option.AusterityShare - _currentAusterity * (1 - option.AusterityShare);
        ReligionController.Instance.AddModifierValue(CountryFeatures.Austerity, shift);
        ReligionController.Instance.AddModifierValue(CountryFeatures.Fanaticism, -shift);
        CloseBalancePopup();
    }

    protected override void Dismiss()
    {
        Controller.RevertAbility(ActiveAbilityType.Balance);
        CloseBalancePopup();
    }

    private void CloseBalancePopup()
    {
        Close();
        Controller.DisableBalance();
    }

    /// <summary>One way to share, with the bars that preview it.</summary>
    private sealed record Option(float AusterityShare, Bar Austerity, Bar Fanaticism);
}
