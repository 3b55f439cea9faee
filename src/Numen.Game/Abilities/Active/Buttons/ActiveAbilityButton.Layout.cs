/*
 * Builds the look of an intervention's button and repaints it for each mood. OnBuild puts the
 * medallion, price, use counter, cancel mark and aiming hint together once; Show, which
 * CheckAvailable calls, then switches parts on or off and recolours them. The hint's label is
 * shared with the refusal code, which writes its own text and colour there while Refusal is set.
 * Show reads _activeAbility, so InitAbility has to come before it.
 */
using Numen.Engine.Animation;

namespace Numen.Game.Abilities.Active.Buttons;

public sealed partial class ActiveAbilityButton
{
    private const float Width = 172, IconSize = 92;
    private const float BreathSeconds = 1.4f;
    /// <summary>
    /// The hint's resting place. The refusal shake swings around this point and EndRefusal returns
    /// to it.
    /// </summary>
    private const float HintX = 36, HintY = 4;

    private readonly Image _halo = Theme.Glow(Palette.Gold, 2.3f * IconSize).Inactive();
    private readonly Image _skillIcon = Theme.Icon(size: IconSize);
    private readonly Image _cancelMark = Theme.Icon("Close", MedallionStyle.Red, 36).Inactive();
    private readonly Label _abilityName = Theme.Caption().Bold().Outlined().OneLine();
    private readonly Label _abilityCost = Theme.Counter().FontSize(26);
    private readonly Label _abilityUseCount = Theme.Counter().FontSize(24).Outlined();
    private readonly Label _aim = Theme.Caption("InterventionAim").Tinted(Palette.Text).Left();
    private readonly HorizontalLayout _hint;
    /// <summary>
    /// Set in OnBuild, which must have run before InitAbility subscribes to its clicks.
    /// </summary>
    private Button _button = null!;

    public ActiveAbilityButton() => _hint = Theme.Row(_aim).Skinned(Skins.Well).Padding(18, 8).Inactive();

    protected override void OnBuild()
    {
        var price = Theme.Row(_abilityCost).Skinned(Skins.Well).Padding(10, 0).Height(34).MinWidth(44);
        var medallion = Theme.Box(
            _halo,
            _skillIcon,
            price.Anchored(Anchor.BottomRight, Anchor.Center, 2, 16).Floating(),
            _abilityUseCount.Anchored(Anchor.BottomLeft, Anchor.Right, 8, 14).Floating(),
            _cancelMark.Anchored(Anchor.TopRight, Anchor.Center, -8, -12).Floating(),
            _hint.Anchored(Anchor.Right, Anchor.Left, HintX, HintY).Floating());

        // The hint lies over lands that the player may want to aim at.
        _hint.With(new CanvasGroup { BlocksPointer = false });

        _button = new Button { TargetGraphic = _skillIcon };
        this.Sized(Width, IconSize + 34)
            .With(_button, new Animator { DefaultState = "Breathe", InRealTime = true, IsDecoration = true }.Loop("Breathe", BreathSeconds, Breathe))
            .Holding(medallion.Sized(IconSize).Anchored(Anchor.Top), _abilityName.Sized(Width, 32).Anchored(Anchor.Bottom));
    }

    /// <summary>
    /// One full sine turn per loop: 0.8 at the start, 1 at a quarter, 0.6 at three quarters and 0.8
    /// again, so the loop closes without a jump.
    /// </summary>
    private void Breathe(float t) => _halo.Alpha = 0.8f + 0.2f * MathF.Sin(t * MathF.Tau);

    private void Show(Mood mood)
    {
        // A used button stays clickable, since the second click is what takes the use back.
        _button.Interactable = mood != Mood.Unavailable;
        _halo.Node.SetActive(mood == Mood.Used);
        _cancelMark.Node.SetActive(mood == Mood.Used && CanCancel);
        _hint.Node.SetActive(mood == Mood.Used && _activeAbility.NeedCountry);
        // CheckAvailable can run while a refusal is showing, and its reason must not be
        // overwritten. EndRefusal brings the caption back.
        if (_hint.Node.ActiveSelf && Refusal == null)
            _aim.SetKey(Controller.AimCaptionOf(ActiveAbilityType));
        (_abilityName.Color, _abilityCost.Color) = mood switch
        {
            Mood.Ready => (Palette.Text, Palette.Gold),
            Mood.Used => (Palette.Gold, Palette.QuietText),
            _ => (Palette.QuietText, Palette.DisabledText),
        };
    }
}
