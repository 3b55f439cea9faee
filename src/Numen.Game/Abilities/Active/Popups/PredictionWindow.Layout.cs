/*
 * Lays out the row of rune stones and, below it, the hint and the parchment, of which ShowReading
 * shows one at a time. The stones are made once and dealt anew by AfterShow, which also plays the
 * cast that Build registers here.
 */
using Numen.Engine.Animation;
using Numen.Game.Abilities.Effects.Looks;

namespace Numen.Game.Abilities.Active.Popups;

public sealed partial class PredictionWindow
{
    private const float CastSeconds = 0.9f, CastStagger = 0.2f;

    /// <summary>
    /// One stone for each omen that can be offered; AfterShow hides those left without one.
    /// </summary>
    private readonly PredictionElement[] _stones =
        [.. Enumerable.Range(0, ActiveAbilityController.OmenCount).Select(_ => new PredictionElement())];

    private readonly Animator _stoneAnimator = new() { InRealTime = true };
    private readonly Label _hint = Theme.Body("PredictionText").Quiet();
    private readonly Label _predictionDescription = Theme.Body().Ink().Italic();
    private Node _predictionDescriptionObject = null!;

    protected override Node Build()
    {
        Node.Add(_stoneAnimator).State(Appear, CastSeconds, Cast);
        return Theme.Dialog(
                Theme.Title(nameof(ActiveAbilityType.Prediction)),
                Theme.Row([.. _stones.Select(stone => stone.Node)]).Height(270),
                Theme.Column(_hint, _predictionDescriptionObject = Theme.Parchment(_predictionDescription))
                    .Aligned(Anchor.Center).MinHeight(170))
            .Width(900).ClosedBy(Dismiss);
    }

    private void Cast(float t)
    {
        for (int i = 0; i < _stones.Length; i++)
        {
            // Each stone starts 0.2 after the one before and takes an equal share of the time.
            // Three stones would run 0 to 0.6, 0.2 to 0.8 and 0.4 to 1. With six, no time would be
            // left for any of them.
            float landed = Ease.OutBack.Apply(Motion.Phase(t, i * CastStagger, 1 - (_stones.Length - 1 - i) * CastStagger));
            (_stones[i].Node.LocalScale, _stones[i].Node.LocalAngle) = (new Vector3(landed), 120 * (1 - landed));
        }
    }
}
