using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;

namespace Numen.Game.Abilities.Active.Buttons;

/// <summary>The strip of the HUD that holds a button for each intervention, in the order in which they were learned.</summary>
public sealed class ActiveAbilityPanel : Component
{
    private readonly VerticalLayout _activeAbilityParent = Theme.Column().Spacing(4);
    private readonly List<ActiveAbilityButton> _activeAbilityButtons = [];

    public IReadOnlyList<ActiveAbilityButton> Buttons => _activeAbilityButtons;

    /// <summary>
    /// Takes back, as its button would, the use whose land is being chosen, or else one whose bubble still waits for its tap.
    /// </summary>
    /// <returns>Whether there was one.</returns>
    public bool TakeBackAim()
    {
        var current = ActiveAbilityController.Instance.CurrentAbility?.ActiveAbilityType;
        var aimed = _activeAbilityButtons.Find(button => button.Aiming && button.ActiveAbilityType == current)
            ?? _activeAbilityButtons.FindLast(button => button.Aiming);
        aimed?.SelectAbility();
        return aimed != null;
    }

    public void Init() => this.Listen<ActiveAbilityEvent>(OnActiveAbilityEvent);

    protected override void OnBuild() => this.Holding(_activeAbilityParent);

    private void OnActiveAbilityEvent(ActiveAbilityEvent step)
    {
        bool IsItsButton(ActiveAbilityButton button) => button.ActiveAbilityType == step.Target.ActiveAbilityType;

        switch (step.EventSubtype)
        {
            case ActiveAbilityEventType.Open:
                EnableAbility(step.Target);
                break;
            case ActiveAbilityEventType.Return when _activeAbilityButtons.Find(IsItsButton) is { } button:
                DisableAbility(button);
                break;
            case ActiveAbilityEventType.EndUse:
                _activeAbilityButtons.Where(IsItsButton).ForEach(button => button.UpdateCost());
                break;
        }
    }

    private void EnableAbility(BaseActiveAbility ability)
    {
        var button = new ActiveAbilityButton();
        _activeAbilityParent.Holding(button);
        button.InitAbility(ability);
        _activeAbilityButtons.Add(button);
    }

    private void DisableAbility(ActiveAbilityButton button)
    {
        button.Node.SetActive(false);
        _activeAbilityButtons.Remove(button);
    }
}
