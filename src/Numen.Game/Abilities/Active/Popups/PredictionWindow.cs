using Numen.Game.Core.Localization;
using Numen.Game.Core.Values;

namespace Numen.Game.Abilities.Active.Popups;

/// <summary>Casts a rune stone for each omen that has not been read, and reads the one that the player picks.</summary>
public sealed partial class PredictionWindow : InterventionPopup
{
    private const string Appear = "Appear";

    private bool _isRead;

    public override void AfterShow()
    {
        base.AfterShow();
        ShowReading(false);
        _stoneAnimator.Play(Appear);

        var omens = EnumerableExtension.Shuffle(Controller.BaseOmenEvents).ToList();
        foreach (var (index, stone) in _stones.Index())
        {
            stone.Inject(this);
            stone.Node.SetActive(index < omens.Count);
            if (index < omens.Count)
                stone.InitPrediction(omens[index]);
        }
    }

    /// <summary>One price buys one reading: the other stones go dark.</summary>
    public void ShowDescription(EventHandler omen)
    {
        _predictionDescription.Text = LocalizationManager.Localize(omen.Data.TickerText).ReplaceReligionName();
        ShowReading(true);
        _stones.ForEach(stone => stone.Settle(omen));
        Controller.EndUse(ActiveAbilityType.Prediction);
    }

    // Before a stone is picked nothing has been read, and the price comes back.
    protected override void Dismiss()
    {
        if (!_isRead)
            Controller.RevertAbility(ActiveAbilityType.Prediction);
        Close();
    }

    private void ShowReading(bool isRead)
    {
        _isRead = isRead;
        _predictionDescriptionObject.SetActive(isRead);
        _hint.Node.SetActive(!isRead);
    }
}
