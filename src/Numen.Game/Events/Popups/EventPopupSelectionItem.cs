/*
 * Shows one answer as a card and reports presses through the two actions it is given: selectAction
 * to preview the answer, acceptAction to give it. After the card is built, one of the Initialize
 * overloads, or InitializeAsResult, fills it from the option and the state of its ability. That
 * state decides which of three buttons shows, and whether a double press accepts. The card keeps
 * no selection of its own; its owner marks it through SetSelection.
 */
using Numen.Game.Abilities.Book;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;
using Numen.Game.Interface.Widgets;
using SkiaSharp;

namespace Numen.Game.Events.Popups;

/// <summary>The card of one answer: an option with its ability and price, or doing nothing.</summary>
public sealed partial class EventPopupSelectionItem(
    IEventGameplayEffect gameplayOption, Action<IEventGameplayEffect> selectAction, Action<IEventGameplayEffect> acceptAction)
    : Component
{
    /// <summary>Two presses within this many seconds accept an option.</summary>
    private const float TimeIntervalClicks = 0.3f;

    private readonly Image _icon = Theme.Icon(size: 80);
    private readonly Label _buttonText = Theme.Body().Bold();
    private readonly Label _costText = Theme.Counter().FontSize(30);
    private readonly Label _noteText = Theme.Caption();
    private readonly Image _selection = Theme.Image(Skins.FocusRing).Stretch().Floating().Inactive();
    private readonly Button _selectionButton = CardButton(Theme.PrimaryButton("EventChoose"));
    private readonly Button _detailButton = CardButton(Theme.Button("EventDetails"));
    private readonly Button _lockedButton = CardButton(Theme.Button("EventLocked"));
    /// <summary>
    /// Assigned in OnBuild, which has to come before InitializeAsResult hides it.
    /// </summary>
    private Node _cost = null!;
    /// <summary>
    /// Stays null on the card for doing nothing; ShowNote and OnClickDetail then return at once.
    /// </summary>
    private AbilityObject? _abilityObject;
    private bool _acceptsDoublePress;
    /// <summary>
    /// Negative infinity means that no press is pending, so the next one counts as a first.
    /// </summary>
    private double _lastPress = double.NegativeInfinity;

    public IEventGameplayEffect GameplayOption => gameplayOption;

    public string ButtonText => _buttonText.Text;

    public string CostText => _costText.Text;

    public SKColor CostColor => _costText.Color;

    /// <summary>What stands between the player and the answer: the ability it buys, and its price or its prerequisite.</summary>
    public string NoteText => _noteText.Text;

    public void Initialize(EventGameplayOption option)
    {
        // The option's icon name is the key to its ability, and it has to match one, as the result
        // is used without a null check.
        var ability = _abilityObject = AbilityController.Instance.GetAbilityByIcon(option.IconName)!;
        _acceptsDoublePress = ability is { AvailableToPurchase: true, HasPointsToPurchase: true };
        // An ability that is known or within the player's means can be chosen; one that is open
        // but too dear leads to its details; the rest show as locked.
        ShowButton(ability.Purchased || _acceptsDoublePress ? _selectionButton
            : ability.AvailableToPurchase ? _detailButton
            : _lockedButton);
        _buttonText.SetKey(option.ButtonText);
        // An answer that takes 2 points and needs an ability costing 5 shows -7, or -2 if the
        // ability is already known.
        ShowCost(PointsOf(option) - (ability.Purchased ? 0 : ability.Cost), affordable: ability.Purchased || ability.HasPointsToPurchase);
        ShowNote();
        _icon.Sprite = ability.Purchased ? ability.ActiveSprite
            : ability.AvailableToPurchase ? ability.AvailableSprite
            : ability.UnavailableSprite;

        // Each event offers abilities of its own, which are painted as the window fades in, like its portrait.
        _icon.MayComeLate = true;
    }

    /// <summary>
    /// Leaves _acceptsDoublePress false, so doing nothing is accepted by its button alone. The
    /// danger look is never taken off, which suits a card that serves a single answer.
    /// </summary>
    public void Initialize(EventNegativeEffect negative)
    {
        ShowButton(_selectionButton);
        _selectionButton.Node.Require<ButtonFace>().Wear(Skins.DangerButton, Palette.Text);
        _buttonText.SetKey("EventIgnore");
        ShowCost(PointsOf(negative), affordable: true);
        _noteText.Text = "";
        _icon.Sprite = Skins.Medallion("Sleep", MedallionStyle.Purple);
    }

    /// <summary>Shows what was done, with nothing left to pay or to accept.</summary>
    public void InitializeAsResult()
    {
        // The usual filling comes first because it shows a button and may allow a double press,
        // both of which are undone below. An effect of neither kind fails at the cast.
        if (gameplayOption is EventGameplayOption option)
            Initialize(option);
        else
            Initialize((EventNegativeEffect)gameplayOption);

        // Null matches none of the buttons, so all three are hidden.
        ShowButton(null);
        _cost.SetActive(false);
        _noteText.Node.SetActive(false);
        _acceptsDoublePress = false;
    }

    public void SetSelection(bool selected) => _selection.Node.SetActive(selected);

    protected override void OnBuild()
    {
        var card = Theme.Card(
            _icon,
            _buttonText.Height(72),
            _cost = Theme.Row(Theme.Icon("Creation", MedallionStyle.Gold, 36), _costText).Spacing(8),
            _noteText.Height(82),
            _selectionButton.OnClick(OnClickAccept),
            _detailButton.OnClick(OnClickDetail),
            _lockedButton.OnClick(OnClickDetail),
            _selection);
        this.Sized(262, CardHeight)
            .Holding(Theme.Clickable(card.Aligned(Anchor.Center).Spacing(6).Stretch()).Named("Answer").OnClick(OnClick));
        // Only an option has an ability whose page the icon could open.
        if (gameplayOption is EventGameplayOption)
            Theme.Clickable(_icon).OnClick(OnClickDetail);
    }

    /// <summary>
    /// The note is stored as finished text with names and numbers in it, so it has to be composed
    /// anew when the language changes. Unsubscribing on disable keeps the static event from holding
    /// on to discarded cards.
    /// </summary>
    protected override void OnEnable() => LocalizationManager.LocalizationChanged += ShowNote;

    protected override void OnDisable() => LocalizationManager.LocalizationChanged -= ShowNote;

    private static Button CardButton(Button button) => button.MinWidth(0).Height(56);

    private void ShowButton(Button? shown)
    {
        foreach (var button in (ReadOnlySpan<Button>)[_selectionButton, _detailButton, _lockedButton])
            button.Node.SetActive(button == shown);
    }

    private void OnClick()
    {
        // Presses at 10.0 and 10.2 make a pair, and the reset makes a third at 10.3 a first press
        // again. At 10.0 and 10.4 both are first presses.
        bool isSecondPress = Time.RealNow - _lastPress <= TimeIntervalClicks;
        _lastPress = isSecondPress ? double.NegativeInfinity : Time.RealNow;
        // The first press of a pair has already selected the answer. Where a double press isn't
        // accepted, the second goes to selectAction too, and ClickOnEffect takes the selection
        // back.
        if (isSecondPress && _acceptsDoublePress)
            OnClickAccept();
        else
            selectAction(gameplayOption);
    }

    private void OnClickAccept() => acceptAction(gameplayOption);

    private void OnClickDetail()
    {
        if (_abilityObject is not { } ability)
            return;

        // The book is opened on the ability's own category before the ability's popup is shown
        // over it.
        var book = UIController.Instance.OpenWindow<AbilityWindow>();
        book.OpenAbilityCategory(ability.AbilityData.AbilityCategory);
        book.OpenAbiltyPopup(ability);
    }
}
