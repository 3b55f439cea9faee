/*
 * Shows an icon at full opacity, and takes it away either at once or with a burst and a one-second
 * fade.
 */
using Numen.Engine.Animation;

namespace Numen.Game.Interface.Hud;

/// <summary>The amulet that the player wears for as long as there is a life to spare.</summary>
public sealed class PremiumAmuletIcon : Component
{
    private const float FadeSeconds = 1;

    private readonly Image _icon = Theme.Picture("AmuletIcon").Stretch();
    private readonly ParticleView _explosionParticles = new(HudPieces.Burst(Palette.Gold, 30, 320) with { PlayOnEnable = true });
    private Tween? _fade;

    public void Show()
    {
        // A fade still running would go on lowering the alpha and end by hiding the icon just
        // shown.
        _fade?.Kill();
        _icon.Alpha = 1;
        // The burst plays on being enabled, so it must be off before HideWithAnimation can set it
        // off again.
        _explosionParticles.Node.SetActive(false);
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    public void HideWithAnimation()
    {
        _explosionParticles.Node.SetActive(true);
        _fade = Tween.To(Node, () => _icon.Alpha, alpha => _icon.Alpha = alpha, 0, FadeSeconds).OnComplete(Hide);
    }

    protected override void OnBuild() => this.Sized(64).Holding(_icon, _explosionParticles.Inactive());
}
