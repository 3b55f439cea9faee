/*
 * Keeps the points, their bar and the book's animations in step with the event bus. Init comes
 * first: it makes the animation saver and adds the listeners, which Destroy removes. An Update
 * event sets the number, the bar and the sparkle, an Add event celebrates a gain, and ability
 * events send a picture into the book or out of it. Without animation support both handlers return
 * at once, and the panel changes only through direct calls.
 */
using System.Globalization;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.World.Points;
using SkiaSharp;

namespace Numen.Game.Interface.Hud;

/// <summary>The enlightenment points, beside the book that they are spent in.</summary>
public sealed partial class ReligionPanel : Component
{
    private const int MaxProgress = 100;
    private const int LeastCelebratedGain = 8;
    private const float SparkleRate = 10;

    private AnimatorSaver? _animatorSaver;
    private bool _supportAnimation;

    /// <param name="supportAnimation">Without it the panel stands still until <see cref="UpdateMainInfo"/> is called.</param>
    public void Init(bool supportAnimation)
    {
        _supportAnimation = supportAnimation;
        _animatorSaver = new AnimatorSaver(_bookAnimator);
        EventManager.Instance.AddEventListener<EnlightenmentEvent>(OnEnlightenmentEvent);
        EventManager.Instance.AddEventListener<AbilityEvent>(OnAbilityEvent);
    }

    public void Destroy()
    {
        // Existing may be null, and then there is nothing to be removed from.
        EventManager.Existing?.RemoveEventListener<EnlightenmentEvent>(OnEnlightenmentEvent);
        EventManager.Existing?.RemoveEventListener<AbilityEvent>(OnAbilityEvent);
    }

    public void SetActive(bool isShown) => Node.SetActive(isShown);

    public string PointsText => _enlightenmentPointCountText.Text;

    public SKColor PointsColor => _enlightenmentPointCountText.Color;

    public void UpdateMainInfo() => ShowPoints(EnlightenmentController.Instance.EnlightenmentPointCount);

    /// <summary>
    /// Turns points into a share of the bar: 40 gives 0.4. Nothing is clamped here, so 120 is
    /// handed on as 1.2.
    /// </summary>
    public void UpdateProgress(float value) => _progressBar.Value = value / MaxProgress;

    public void PlaySuperstitionalAnimation(string iconName)
    {
        // An icon that belongs to no ability leaves the picture and the book as they are.
        if (AbilityController.Instance.GetAbilityByIcon(iconName) is { } ability)
            PlaySuperstitionalAnimation(ability);
    }

    /// <summary>The ability drops into the book.</summary>
    public void PlaySuperstitionalAnimation(AbilityObject ability)
    {
        // Set before the animation starts, or the ability shown last would be the one to drop.
        _abilityImage.Sprite = ability.AvailableSprite;
        PlayBookAnimation();
    }

    /// <summary>
    /// Plays with whatever sprite the ability image holds at the time; the overloads above choose
    /// one first.
    /// </summary>
    public void PlayBookAnimation()
    {
        _animatorSaver?.PlayAnimation(AnimatorSaver.Superstitional);
        _takeAbilityEffect.System.Play();
    }

    /// <summary>
    /// The saver is null until Init, so enabling the panel earlier skips the reset.
    /// </summary>
    protected override void OnEnable() => _animatorSaver?.ResetAnimation();

    protected override void OnFrame() => _animatorSaver?.Update(Time.Delta);

    private void ShowPoints(int points)
    {
        _enlightenmentPointCountText.Text = points.ToString(CultureInfo.InvariantCulture);
        // Zero keeps the normal colour; -1 is the first to turn it.
        _enlightenmentPointCountText.Color = points < 0 ? Palette.Bad : Palette.Text;
        UpdateProgress(points);
    }

    private void OnEnlightenmentEvent(EnlightenmentEvent change)
    {
        if (!_supportAnimation)
            return;

        if (change.EventSubtype == EnlightenmentEventType.Update)
        {
            ShowPoints(change.Target);
            // Sparkles mark a full bar: none at 99 points, 10 as the rate from 100 on. A later
            // Update below 100 stops them.
            _enlightenmentPointParticles.System.Rate = change.Target >= MaxProgress ? SparkleRate : 0;
        }
        else if (change.EventSubtype == EnlightenmentEventType.Add)
        {
            ShowGain(change.Target);
        }
    }

    private void ShowGain(int points)
    {
        _enlightenmentPointsAddEffect.System.Play();
        // Small gains get only the light effect above. A gain of 7 ends here, while 8 also sends
        // up "+8" with the large burst.
        if (points < LeastCelebratedGain)
            return;

        _pointCount.Text = $"+{points}";
        _animatorSaver?.PlayAnimation(AnimatorSaver.AdditionalPoint);
        _enlightenmentPointExplosionParticles.System.Play();
    }

    private void OnAbilityEvent(AbilityEvent change)
    {
        if (!_supportAnimation)
            return;

        if (change.EventSubtype == AbilityEventType.Superstition)
        {
            PlaySuperstitionalAnimation(change.Target);
        }
        else if (change.EventSubtype == AbilityEventType.ReturnAbility)
        {
            _abilityImage.Sprite = change.Target.AvailableSprite;
            _animatorSaver?.PlayAnimation(AnimatorSaver.AntiSuperstitional);
            _returnAbilityEffect.System.Play();
        }
    }
}
