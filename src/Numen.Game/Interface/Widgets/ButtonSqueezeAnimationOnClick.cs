using Numen.Engine.Animation;
using Numen.Engine.Input;
using SkiaSharp;

namespace Numen.Game.Interface.Widgets;

/// <summary>
/// Swells the button on its node while it is pressed, and fades an <see cref="InteractableButton"/> that is disabled.
/// </summary>
public sealed class ButtonSqueezeAnimationOnClick : Component, IPointerDownHandler, IPointerUpHandler
{
    private Tween? _squeezeTween;

    public float SqueezedScale { get; init; } = 1.2f;

    public float SqueezeAnimationDuration { get; init; } = 0.15f;

    public float UnSqueezeAnimationDuration { get; init; } = 0.15f;

    public SKColor ActiveColor { get; init; } = SKColors.White;

    public SKColor DisableColor { get; init; } = SKColors.White.WithAlpha(76);

    private Button Button => field ??= Node.Require<Button>();

    // Only the primary pointer button swells it, as only that one presses a button.
    public void OnPointerDown(Pointer pointer)
    {
        if (pointer.Button == PointerButton.Primary && Button.Interactable)
            ScaleTo(SqueezedScale, SqueezeAnimationDuration);
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer.Button != PointerButton.Primary)
            return;

        // A button that was disabled while it was held must not stay swollen.
        if (Button.Interactable || _squeezeTween?.IsActive == true || Node.LocalScale.X == SqueezedScale)
            ScaleTo(1, UnSqueezeAnimationDuration);
    }

    protected override void OnCreate()
    {
        if (Button is not InteractableButton button)
            return;

        button.InteractableChanged += Tint;
        Tint(button.Interactable);
    }

    // A hidden button hears no release, so it would come back swollen.
    protected override void OnDisable()
    {
        _squeezeTween?.Kill();
        Node.LocalScale = Vector3.One;
    }

    protected override void OnDestroy()
    {
        _squeezeTween?.Kill();
        Node.Get<InteractableButton>()?.InteractableChanged -= Tint;
    }

    private void Tint(bool interactable) => Button.TargetGraphic?.Color = interactable ? ActiveColor : DisableColor;

    private void ScaleTo(float scale, float seconds)
    {
        _squeezeTween?.Kill(complete: true);
        _squeezeTween = Tween.Scale(Node, scale, seconds).InRealTime();
    }
}
