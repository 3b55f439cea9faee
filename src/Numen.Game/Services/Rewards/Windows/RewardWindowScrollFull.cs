/*
 * Shows the drawn reward in full, with its picture, effect, description and take button. The
 * window calls Init whenever the drawn reward changes, and its opening animation calls Unroll with
 * a progress from 0 to 1. Clicks on the take button go straight to the subscribers of OnClick.
 */
using Numen.Game.Core.Localization;
using Numen.Game.Core.Sprites;

namespace Numen.Game.Services.Rewards.Windows;

/// <summary>The scroll that unrolls to tell what the strip stopped on.</summary>
public sealed class RewardWindowScrollFull : Component
{
    /// <summary>
    /// The rolled height is the picture's 250 with 50 above and 50 below, which puts the picture in
    /// the middle of the rolled scroll.
    /// </summary>
    private const float Width = 620, RolledHeight = 350, OpenHeight = 720;

    private readonly Image _icon = Theme.Icon(size: RewardWindowScrollSimple.Size);
    private readonly Image _iconAbility = Theme.Icon(size: 96).Anchored(Anchor.BottomRight, -14, 14);
    private readonly Label _textName = Theme.Title().FontSize(46).Ink().Height(64);
    private readonly Label _textDescription = Theme.Body().Ink().Flexible();
    private readonly Button _btnTake = Theme.PrimaryButton("ChestTake");
    private readonly CanvasGroup _writing = new();

    public event Action? OnClick
    {
        add => _btnTake.Clicked += value;
        remove => _btnTake.Clicked -= value;
    }

    public void Init(RewardSlotSettings settings, RewardWindowManager drawn)
    {
        _icon.Sprite = SpriteLoader.LoadSpriteByName(settings.Icon);
        _iconAbility.Sprite = drawn.TargetAbility?.ActiveSprite;
        _iconAbility.Node.SetActive(drawn.TargetAbility != null);
        _textDescription.Text = LocalizationManager.Localize(settings.DescriptionKey);
        _textName.Text = settings.EffectText(drawn);
    }

    /// <summary>Rolled up, at 0, it shows only the picture, just where the strip's middle slot is.</summary>
    public void Unroll(float progress)
    {
        this.Height(float.Lerp(RolledHeight, OpenHeight, progress));
        // The fourth power keeps the writing faint until the scroll is nearly open: at progress
        // 0.5 its alpha is about 0.06.
        _writing.Alpha = progress * progress * progress * progress;
        _writing.Node.SetActive(progress > 0);
    }

    /// <summary>
    /// At full height the picture takes the top 300 and the writing the bottom 400 of 720, which
    /// leaves 20 between them. Below a height of 700 the two overlap.
    /// </summary>
    protected override void OnBuild() => this.Sized(Width, OpenHeight).Skinned(Skins.Parchment).Holding(
        Theme.Box(_icon, _iconAbility).Anchored(Anchor.Top, y: -50),
        Theme.Column(_textName, Theme.Divider(), _textDescription, Theme.Row(_btnTake))
            .Spacing(14).Sized(Width - 110, 350).Anchored(Anchor.Bottom, y: 50).With(_writing));
}
