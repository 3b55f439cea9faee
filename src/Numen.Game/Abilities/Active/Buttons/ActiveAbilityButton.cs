using Numen.Game.Core.Bus;
using Numen.Game.Core.Sprites;
using Numen.Game.World.Points;

namespace Numen.Game.Abilities.Active.Buttons;

/// <summary>Starts an intervention, and with a second click takes it back while that is still possible.</summary>
public sealed partial class ActiveAbilityButton : Component
{
    private BaseActiveAbility _activeAbility = null!;

    private enum Mood
    {
        Ready,
        Used,
        Unavailable,
    }

    public ActiveAbilityType ActiveAbilityType => _activeAbility.ActiveAbilityType;

    /// <summary>Started from this button, and not yet ended or taken back.</summary>
    public bool Used { get; private set; }

    /// <summary>Waiting for its land or for the tap on its bubble, and showing the mark that takes it back.</summary>
    public bool Aiming => Used && CanCancel && _activeAbility.NeedCountry;

    private static ActiveAbilityController Controller => ActiveAbilityController.Instance;

    // These are at work from the first click on.
    private bool CanCancel => ActiveAbilityType is not (
        ActiveAbilityType.Eclipse or ActiveAbilityType.SpiritFly or ActiveAbilityType.DivineWhirlwind
        or ActiveAbilityType.RhapsodyExodus or ActiveAbilityType.GodsOdes or ActiveAbilityType.Sacrifice
        or ActiveAbilityType.AstralTravel or ActiveAbilityType.HigherSpiritWorld or ActiveAbilityType.Terror);

    public void InitAbility(BaseActiveAbility ability)
    {
        _activeAbility = ability;
        Node.Name = $"{ActiveAbilityType} button";
        _skillIcon.Sprite = SpriteLoader.LoadSpriteByName(ability.IconName);
        _abilityName.SetKey(ActiveAbilityType.ToString());
        _button.Clicked += SelectAbility;
        Used = Controller.ResumesUse(ActiveAbilityType);
        UpdateCost();
        // A use under way was counted as it began, and its button shows what it cost until it ends.
        if (Used)
            _abilityCost.Text = $"{ability.BaseCost * Math.Max(1, Controller.GetUseCount(ActiveAbilityType) - 1)}";
        CheckAvailable();

        this.Listen<EnlightenmentEvent>(OnEnlightenmentEvent);
        this.Listen<ActiveAbilityEvent>(OnActiveAbilityEvent);
        Controller.Aimed += OnAimed;
    }

    public void SelectAbility()
    {
        if (Used && !CanCancel)
            return;

        if (Used)
        {
            Controller.CancelAbility(ActiveAbilityType);
            return;
        }

        // Set first: a use that can do nothing is over before the controller returns.
        Used = true;
        Controller.SelectAbility(ActiveAbilityType);
        if (ActiveAbilityType is ActiveAbilityType.Terror or ActiveAbilityType.DarkGodsAppear)
            Controller.ActivateAbility(ActiveAbilityType, null, null);
        CheckAvailable();
    }

    public void CheckAvailable()
    {
        if (!Used)
            EndRefusal();

        bool isLimited = ActiveAbilityController.ActiveAbilityMaxUseCount.TryGetValue(ActiveAbilityType, out int limit);
        int spent = Controller.GetUseCount(ActiveAbilityType) - 1;
        _abilityUseCount.Node.SetActive(isLimited);
        if (isLimited)
            _abilityUseCount.Text = $"{spent}/{limit}";

        Show(
            isLimited && spent >= limit ? Mood.Unavailable
            : Used ? Mood.Used
            : CanPay ? Mood.Ready
            : Mood.Unavailable);
    }

    // Pressing this button while another is aimed gives that one's price back first.
    private bool CanPay =>
        EnlightenmentController.Instance.EnlightenmentPointCount + Controller.RefundOnSwitchTo(ActiveAbilityType)
        >= _activeAbility.Cost;

    public void UpdateCost() => _abilityCost.Text = $"{_activeAbility.Cost}";

    public string PriceShown => _abilityCost.Text;

    private void OnEnlightenmentEvent(EnlightenmentEvent points)
    {
        if (points.EventSubtype == EnlightenmentEventType.Update)
            CheckAvailable();
    }

    private void OnActiveAbilityEvent(ActiveAbilityEvent step)
    {
        if (step.EventSubtype is not (ActiveAbilityEventType.Cancel or ActiveAbilityEventType.EndUse)
            || step.Target.ActiveAbilityType != ActiveAbilityType)
            return;

        // A popup that was left open has been counted as a use.
        Used = false;
        UpdateCost();
        CheckAvailable();
    }
}
