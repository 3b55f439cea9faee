/*
 * Lays out the atheism gauge and defines the animation of its fall. OnAteismEvent sets the text of
 * the value and plays Decrease, which drives Pose for 1.4 seconds and then goes on to Rest. The
 * other labels and the bar are written by UpdateMainInfo.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Interface.Widgets;
using static Numen.Game.Interface.Hud.HudPieces;

namespace Numen.Game.Interface.Hud;

public sealed partial class AteismPanel
{
    private const string Rest = nameof(Rest);

    private readonly Image _eye = Theme.Icon("EyeOff", MedallionStyle.Purple, MedallionSize);
    private readonly Label _ateismProgressText = Theme.Counter("0%").FontSize(42);
    private readonly Label _atheismTempLabel = Theme.Counter("1x").FontSize(24);
    private readonly Label _ateismValue = Theme.Counter().FontSize(52).Tinted(Palette.Atheism.Lit(0.5f)).Outlined();
    private readonly Bar _ateismProgress = Theme.Bar(Palette.Atheism);
    private readonly Animator _ateismAnimator = new() { DefaultState = Rest };

    private readonly ParticleView _ateismExplosionParticles =
        new(Burst(Palette.Atheism, 30, 420) with { Sprite = ParticleSprites.Streak, Stretched = true });

    /// <summary>Makes the whole panel a button.</summary>
    public Button AsButton() => Node.Add(new Button { TargetGraphic = _eye }).Named("Atheism");

    protected override void OnBuild()
    {
        this.Sized(GaugeWidth, MedallionSize).With(_ateismAnimator).Holding(
            GaugePlate(Anchor.Right, _ateismProgress, _ateismProgressText, "HudAtheism"),
            Theme.Box(_eye, Temperature(), _ateismExplosionParticles, _ateismValue)
                .Sized(MedallionSize).Anchored(Anchor.Right));

        // Rest holds the pose at progress 0, so the eye and the value return to their starting
        // state after a fall.
        _ateismAnimator.State(Rest, 0, _ => Pose(0)).State(Decrease, 1.4f, Pose, next: Rest);
        // Takes back the listener that Init adds; otherwise the event manager would go on calling
        // a destroyed panel.
        WhenDestroyed(Destroy);
    }

    private HorizontalLayout Temperature() => Theme.Row(Theme.Glyph("Fire", 24).Tinted(Palette.Bad), _atheismTempLabel)
        .Skinned(Skins.Button).Padding(10, 0, 14, 0).Spacing(2).Height(38).Anchored(Anchor.Bottom, 0, -10);

    private void Pose(float progress)
    {
        // Where Swell gives 1, the eye shrinks to 0.88. Its argument runs from 0 to 4, so it
        // passes 1 after 0.35 of the 1.4 seconds.
        _eye.Node.LocalScale = new Vector3(1 - (0.12f * Swell(progress * 4)));
        FloatUp(_ateismValue, progress);
    }
}
