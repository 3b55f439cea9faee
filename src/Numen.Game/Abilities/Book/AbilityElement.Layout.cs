/*
 * Builds the slot's stack of images and answers the pointer. OnBuild fills the fields that the
 * rest of the class uses without a check, so it must run before InitElement. A change of the
 * button's state goes to Shade, which sets brightness and scale, and then out through
 * HoverChanged; OnFrame turns the halo while it is lit.
 */
using Numen.Engine.Graphics;
using Numen.Game.Interface.Widgets;
using SkiaSharp;

namespace Numen.Game.Abilities.Book;

public sealed partial class AbilityElement
{
    private const float Diameter = 118;
    /// <summary>
    /// A full turn takes about 26 seconds.
    /// </summary>
    private const float HaloDegreesPerSecond = 14;

    private static readonly Shading Tarnish = new(0.72f, Saturation: 0.14f);

    private static readonly ParticleStyle LearnBurst = new()
    {
        Sprite = ParticleSprites.Spark,
        Color = BookSkins.TakenBridge,
        PlayOnEnable = false,
        InRealTime = true,
        Burst = 44,
        Shape = EmissionShape.Ring(Diameter / 2),
        Lifetime = (0.5f, 1.1f),
        Size = (24, 54),
        Speed = (120, 380),
        Drag = 3,
        Spin = (-160, 160),
    };

    private Button _abilityButton = null!;
    private Image _abilityImage = null!;
    private Image _kindBadge = null!;
    private Image _wash = null!;
    private Node _lockedImage = null!;
    private Node _highlight = null!;
    private Node _radiance = null!;
    private Node _vacancy = null!;
    private Bar _progress = null!;
    private ParticleView _learnEffect = null!;

    protected override void OnBuild()
    {
        // The vacancy mark stands beside the button, not in it: Show switches the button off when
        // there is no sprite, and the mark is needed just then.
        this.Sized(Diameter).Holding(
            _vacancy = Theme.Icon(BookSkins.Vacancy, Diameter),
            _abilityButton = new Button().Named("Ability").Sized(Diameter).OnClick(SelectAbility).Holding(
                _wash = Theme.Glow(SKColors.Transparent, 2 * Diameter),
                _radiance = Theme.Icon(BookSkins.Radiance, 1.42f * Diameter),
                _highlight = Theme.Icon(BookSkins.Halo, 1.5f * Diameter),
                _abilityImage = Theme.Icon(size: Diameter),
                _lockedImage = Theme.Icon("Lock", MedallionStyle.Dark, 44).Anchored(Anchor.BottomRight, 6, -4),
                _kindBadge = Theme.Icon(size: 46).Anchored(Anchor.TopLeft, -8, 6),
                _progress = Theme.Bar(Palette.Believers).Sized(Diameter - 14, 16).Anchored(Anchor.Bottom, Anchor.Top, 0, -8)
                    .Holding(Theme.Image(BookSkins.BarRim).Stretch(-3))),
            _learnEffect = new ParticleView(LearnBurst));
        // Pressed counts as hovered, so that a click does not report that the pointer has left. A
        // listener may therefore get true twice in a row.
        _abilityButton.StateChanged += state =>
        {
            Shade();
            HoverChanged?.Invoke(this, state is ControlState.Hovered or ControlState.Pressed);
        };
    }

    protected override void OnFrame()
    {
        if (IsHighlighted)
            _highlight.LocalAngle -= HaloDegreesPerSecond * Time.RealDelta;
    }

    /// <summary>Shows hover and press, and drains the gold from what is locked.</summary>
    private void Shade()
    {
        var (light, scale) = _abilityButton.State switch
        {
            ControlState.Hovered => (Shading.Hovered, 1.06f),
            ControlState.Pressed => (Shading.Pressed, 0.97f),
            _ => (Shading.None, 1),
        };
        // A locked slot still answers the pointer: the brightness of hover or press is multiplied
        // by 0.72, while the saturation stays at 0.14.
        _abilityImage.Shading = IsLocked ? new Shading(light.Brightness * Tarnish.Brightness, Tarnish.Saturation) : light;
        _abilityButton.Node.LocalScale = new Vector3(scale);
    }
}
