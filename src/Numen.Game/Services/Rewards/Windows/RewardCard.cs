/*
 * Draws one card of the pair and owns the manager that holds the reward drawn for it. The window
 * first draws through Manager, then calls UpdateCardVisual to show the result, while the window's
 * animation states call Pose to place, fade and scale the card. A click on Button tells the window
 * that this card was chosen.
 */
using Numen.Game.Core.Localization;
using Numen.Game.Core.Sprites;

namespace Numen.Game.Services.Rewards.Windows;

/// <summary>One of the two cards of an opened chest.</summary>
public sealed class RewardCard : Component
{
    private const float DealtFrom = -90;

    private readonly CanvasGroup _group = new();
    private readonly Image _halo = Theme.Glow(Palette.Believers, 1050);
    private readonly Image _cardView = Theme.Image(null).Stretch().Floating();
    private readonly Image _art = Theme.Icon(size: 300);
    private readonly Label _effectText = Theme.Heading().FontSize(42).OneLine().Height(84);
    private readonly Label _description = Theme.Body().FontSize(27).Flexible().Aligned(Anchor.Top);
    private readonly Image _tick = Theme.Icon("Check", MedallionStyle.Gold, size: 76).Floating();

    public RewardCard() => Button = Theme.Clickable(
        Theme.Column(_cardView, _art, _effectText, _description, _tick.Anchored(Anchor.Bottom, Anchor.Center, y: 8))
            .Padding(44, 48, 44, 44).Spacing(6).Sized(460, 620).BlockingPointer());

    public Button Button { get; }

    public RewardWindowManager Manager { get; } = new();

    public void UpdateCardVisual()
    {
        // Needs a reward already drawn, with a record in the settings file: Of throws when it
        // finds none.
        var settings = RewardSlotSettings.Of(Manager.SelectedReward);
        _art.Sprite = SpriteLoader.LoadSpriteByName(settings.Icon);
        _cardView.Sprite = SpriteLoader.LoadSpriteByName(settings.CardSprite);
        _description.Text = LocalizationManager.Localize(settings.DescriptionKey);
        _effectText.Text = settings.EffectText(Manager);
    }

    /// <param name="dealt">From 0, still in the chest, to 1, on the table.</param>
    /// <param name="favour">From -1, passed over, to 1, chosen.</param>
    public void Pose(float dealt, float favour)
    {
        // The card is opaque from dealt 0.5 on. The clamp also covers an easing that overshoots 1.
        _group.Alpha = Math.Clamp(2 * dealt, 0, 1);
        _halo.Alpha = 0.75f * Math.Max(0, favour);
        _tick.Node.SetActive(favour > 0);
        Button.Rect.AnchoredPosition = new(0, DealtFrom * (1 - dealt));
        // Once dealt, the card has a scale of 1.05 when chosen, 1 when neutral and 0.95 when
        // passed over.
        Button.Node.LocalScale = new(float.Lerp(0.7f, 1, dealt) + (0.05f * favour));
    }

    protected override void OnBuild() => this.Sized(460, 620).With(_group).Holding(_halo, Button);
}
