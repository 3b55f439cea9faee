using Numen.Engine.Animation;

namespace Numen.Game.Abilities.Active.Buttons;

// A land that the aimed intervention will not take: for a moment the hint says why instead, and shakes so that it is seen.
public sealed partial class ActiveAbilityButton
{
    private const float RefusalSeconds = 2.5f, ShakeSeconds = 0.45f, ShakeWidth = 9, Shakes = 3;

    private Tween? _refusalShown;

    /// <summary>The text key of why the last land tapped will not do, while the hint says so.</summary>
    public string? Refusal { get; private set; }

    protected override void OnDestroy()
    {
        if (ActiveAbilityController.Existing is { } controller)
            controller.Aimed -= OnAimed;
        base.OnDestroy();
    }

    private void OnAimed(ActiveAbilityType type, string? refusal)
    {
        if (refusal == null)
        {
            // A bubble has been placed, which may free the points of another button as much as this one's hint.
            if (type == ActiveAbilityType)
                EndRefusal();
            CheckAvailable();
        }
        else if (type == ActiveAbilityType && Used)
        {
            Refuse(refusal);
        }
    }

    private void Refuse(string reason)
    {
        _refusalShown?.Kill();
        Refusal = reason;
        _aim.SetKey(reason);
        _aim.Color = Palette.Bad;
        _refusalShown = Tween.Progress(Node, RefusalSeconds, share => ShakeHint(share * RefusalSeconds))
            .WithEase(Ease.Linear).InRealTime().OnComplete(EndRefusal);
    }

    private void ShakeHint(float seconds)
    {
        float left = Math.Max(0, 1 - seconds / ShakeSeconds);
        float swing = ShakeWidth * left * MathF.Sin((1 - left) * Shakes * MathF.Tau);
        _hint.Rect.AnchoredPosition = new Vector2(HintX + swing, HintY);
    }

    private void EndRefusal()
    {
        if (Refusal == null)
            return;

        _refusalShown?.Kill();
        _refusalShown = null;
        Refusal = null;
        _aim.Color = Palette.Text;
        _hint.Rect.AnchoredPosition = new Vector2(HintX, HintY);
        if (_hint.Node.ActiveSelf)
            _aim.SetKey(ActiveAbilityController.Instance.AimCaptionOf(ActiveAbilityType));
    }
}
