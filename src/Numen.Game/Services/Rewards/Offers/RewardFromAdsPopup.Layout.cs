/*
 * Builds the dialog that the ad offers share, from the subclass's Prize and the text key. Build
 * only stores the two buttons; Init attaches their handlers, so it has to run after Build.
 */
using Numen.Engine.Graphics;

namespace Numen.Game.Services.Rewards.Offers;

public abstract partial class RewardFromAdsPopup
{
    private Button _btnClose = null!;
    private Button _btnAds = null!;

    /// <summary>A picture of what is offered.</summary>
    protected abstract Sprite? Prize { get; }

    protected override Node Build() => Theme.Dialog(
            Theme.Box(Theme.Glow(Palette.Believers.WithAlpha(120), 420), Theme.Icon(Prize, size: 200)),
            Theme.Title(key + "Header"),
            Theme.Divider(),
            Theme.Body(key + "Text"),
            Theme.Row(_btnAds = Theme.PrimaryButton("OfferWatch").Holding(Theme.Glyph("Play").Tinted(Palette.Ink))))
        .Width(820)
        .Closable(out _btnClose, out _);
}
