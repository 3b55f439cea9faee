/*
 * Lays out the two-card window and defines its three animation states. Deal brings both cards out
 * of the chest, and the two selection states favour one card over the other. All three go through
 * Pose, so the cards move as a pair. The hint and the take button share one place, and
 * ShowChoiceControls shows one of them at a time.
 */
using Numen.Engine.Animation;
using Numen.Game.Interface.Hud;

namespace Numen.Game.Services.Rewards.Windows;

public sealed partial class RewardWindowV2
{
    private const string Deal = "Deal", LeftCardSelection = "LCard Selection", RightCardSelection = "RCard Selection";
    private const float DealSeconds = 0.45f, SelectionSeconds = 0.18f;

    /// <summary>
    /// Deal is the default state and is not played by name; SelectCard plays the other two.
    /// </summary>
    private readonly Animator _animator = new() { DefaultState = Deal, InRealTime = true };
    private readonly AteismPanel _ateismPanel = new();
    private readonly ReligionPanel _religionPanel = new();
    /// <summary>
    /// Build assigns these three controls, so it must have run before Init subscribes to the
    /// buttons.
    /// </summary>
    private Button _closeButton = null!;
    private Button _takeButton = null!;
    private Label _hint = null!;

    protected override Node Build() => Theme.Box(
            Theme.Backdrop(),
            Theme.Glow(Palette.Believers.WithAlpha(110), 900),
            RewardSparks.Drifting().Anchored(Anchor.Center, y: -20),
            Theme.Banner(Theme.Title("ChestHeader").FontSize(44)).MinWidth(720).Anchored(Anchor.Center, y: 425),
            Theme.Picture("ChestOpen").Sized(280).Anchored(Anchor.Center, y: -10),
            LeftCard.Anchored(Anchor.Center, -390, 35),
            RightCard.Anchored(Anchor.Center, 390, 35),
            _closeButton = Theme.IconButton("Close", size: 68).Anchored(Anchor.Center, 430, 425),
            _hint = Theme.Heading("ChestHint").Outlined().Anchored(Anchor.Center, y: -400),
            _takeButton = Theme.PrimaryButton("ChestTake").MinWidth(300).Anchored(Anchor.Center, y: -400),
            _religionPanel.AsButton().OnClick(OpenAbilityWindow).Anchored(Anchor.Center, -520, -400),
            _ateismPanel.Anchored(Anchor.Center, 520, -400))
        .Stretch()
        .With(_animator
            .State(Deal, DealSeconds, t => Pose(Ease.OutBack.Apply(t), leftFavour: 0))
            .State(LeftCardSelection, SelectionSeconds, t => Pose(1, Ease.OutQuad.Apply(t)))
            .State(RightCardSelection, SelectionSeconds, t => Pose(1, -Ease.OutQuad.Apply(t))));

    /// <summary>
    /// One number serves both cards with opposite signs: at leftFavour 1 the left card grows to
    /// 1.05 and the right one shrinks to 0.95. Both selection states start from 0, so a change of
    /// mind starts from two neutral cards.
    /// </summary>
    private void Pose(float dealt, float leftFavour)
    {
        LeftCard.Pose(dealt, leftFavour);
        RightCard.Pose(dealt, -leftFavour);
    }
}
