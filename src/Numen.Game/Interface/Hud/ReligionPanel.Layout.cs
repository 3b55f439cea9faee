/*
 * Builds the gauge and the book, and defines the poses behind the book's animations. OnBuild gives
 * the animator a resting state and three moving ones, each of which turns its progress into a call
 * of Pose. Pose sets the book, the ability's picture and the rising counter together, so no state
 * leaves a remnant of another behind.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Interface.Widgets;
using static Numen.Game.Interface.Hud.HudPieces;

namespace Numen.Game.Interface.Hud;

public sealed partial class ReligionPanel
{
    private const string Rest = nameof(Rest);

    private readonly Image _book = Theme.Icon("BookOpenPageVariant", MedallionStyle.Gold, MedallionSize);
    private readonly Image _abilityImage = Theme.Icon(size: 92);
    private readonly Label _enlightenmentPointCountText = Theme.Counter("0").FontSize(42);
    private readonly Label _pointCount = Theme.Counter().FontSize(52).Tinted(Palette.Gold).Outlined();
    private readonly Bar _progressBar = Theme.Bar(Palette.Believers);
    private readonly Animator _bookAnimator = new() { DefaultState = Rest };

    private readonly ParticleView _enlightenmentPointParticles = new(Rising(ParticleSprites.Spark, Palette.Text, (16, 34)));
    private readonly ParticleView _enlightenmentPointsAddEffect = new(Burst(Palette.Gold, 6, 160));
    private readonly ParticleView _enlightenmentPointExplosionParticles = new(Burst(Palette.Gold, 36, 460));
    private readonly ParticleView _returnAbilityEffect =
        new(Burst(Palette.Parchment, 14, 320) with { Sprite = ParticleSprites.Leaf, Spin = (-240, 240) });
    private readonly ParticleView _takeAbilityEffect =
        new(Burst(Palette.Enlightened, 24, -330) with { Shape = EmissionShape.Ring(MedallionSize) });

    /// <summary>Makes the whole panel a button.</summary>
    public Button AsButton() => Node.Add(new Button { TargetGraphic = _book }).Named("Book");

    protected override void OnBuild()
    {
        this.Sized(GaugeWidth, MedallionSize).With(_bookAnimator).Holding(
            GaugePlate(Anchor.Left, _progressBar, _enlightenmentPointCountText, "HudPoints"),
            Theme.Box(
                    _book, _enlightenmentPointParticles, _enlightenmentPointsAddEffect, _enlightenmentPointExplosionParticles,
                    _takeAbilityEffect, _returnAbilityEffect, _abilityImage, _pointCount)
                .Sized(MedallionSize).Anchored(Anchor.Left));

        _bookAnimator.State(Rest, 0, _ => Pose(bounce: 0));
        // Swell's argument runs from -3 to 1 and passes 0 at progress 0.75, so the book answers in
        // the last quarter, as the ability lands.
        Animate(AnimatorSaver.Superstitional, progress => Pose(bounce: Swell((progress * 4) - 3), ability: progress));
        // The same path backwards: ability runs from 1 to 0, and the book's bounce, with its sign
        // turned, belongs to the first quarter.
        Animate(AnimatorSaver.AntiSuperstitional, progress => Pose(bounce: -Swell(progress * 4), ability: 1 - progress));
        Animate(AnimatorSaver.AdditionalPoint, progress => Pose(bounce: Swell(progress * 3), gain: progress));
        // Ties the removal of the bus listeners that Init adds to the end of the component.
        WhenDestroyed(Destroy);
    }

    private void Animate(string name, Action<float> pose) =>
        _bookAnimator.State(name, 1, pose, next: Rest).When(AnimatorSaver.Parameter, AnimatorSaver.NumberOf(name), name);

    /// <param name="ability">From hovering over the book to lost in its pages.</param>
    private void Pose(float bounce, float ability = 0, float gain = 0)
    {
        // The fourth power keeps the picture high for long and then drops it fast. At ability 0.5
        // the fall is 0.0625, so the picture is still at 0.94 of its height; at 1 it lies at 0,
        // shrunk to 0.4.
        float fall = MathF.Pow(ability, 4);
        _book.Node.LocalScale = new Vector3(1 + (0.12f * bounce));
        _abilityImage.RectTransform.AnchoredPosition = new Vector2(0, MedallionSize * (1 - fall));
        _abilityImage.Node.LocalScale = new Vector3(1 - (0.6f * fall));
        // The picture is fully opaque from the point where Swell gives 0.25; the cap holds it
        // there.
        _abilityImage.Alpha = Math.Min(1, 4 * Swell(ability));
        FloatUp(_pointCount, gain);
    }
}
