/*
 * Fills the popup from one ability and sends the events by which points and abilities change. Init
 * sets up an offer to learn, an offer to return, or a notice of what is still needed. A click goes
 * through ButtonAction either straight to BuyAbility or to the confirmation, and from there to
 * ReturnAbility. Both paths dispatch an EnlightenmentEvent for the points and then an
 * AbilityEvent; the count of returns is written to the save data directly.
 */
using System.Globalization;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Widgets;
using Numen.Game.World.Points;
using Numen.Game.World.Tuning;
using static Numen.Game.Core.Localization.LocalizationManager;

namespace Numen.Game.Abilities.Book;

/// <summary>Shows one ability, and announces that the player learns or returns it. It owns the rule for refunds.</summary>
public sealed partial class AbilityPopup : BasePopup
{
    private const int FirstDefaultRefund = 2;
    private const int RefundStepWithoutDifficulty = 9;

    private AbilityObject? _ability;

    /// <summary>Whether it stands over the left page.</summary>
    public bool IsLeftPosition { get; set; }

    public Node ButtonBuy => _button;

    /// <summary>Pays and learns. The caller makes sure that the ability is affordable and not learned yet.</summary>
    public static void BuyAbility(AbilityObject ability, bool playEffecct)
    {
        new EnlightenmentEvent(EnlightenmentEventType.Remove, ability.Cost).Dispatch();
        new AbilityEvent(AbilityEventType.BuyAbility, ability, playEffecct).Dispatch();
    }

    /// <summary>The refund; a negative one is a charge. What was learned for nothing has a price of 0.</summary>
    public static int GetPointsToReturn(AbilityObject ability) =>
        (ability.PurchasedPrice, Player.Instance?.CurrentDifficulty?.Type) switch
        {
            (var price, null or DifficultyType.Easy) => price,
            (var price, DifficultyType.Middle) => (int)MathF.Ceiling(price / 2f),
            _ => GetPointsToReturnDefault(),
        };

    /// <summary>
    /// Starts at 2 and moves by one step for each return so far: the fallback step of 9 gives 2,
    /// 11, 20, while a step of -3 would give 2, -1, -4. Without a saved run the count is 0.
    /// </summary>
    public static int GetPointsToReturnDefault()
    {
        int returns = SaveController.GameData?.AbilityContainer?.AbilityReturnCount ?? 0;
        int step = Player.Instance?.CurrentDifficulty?.AbilityReturnPointChange ?? RefundStepWithoutDifficulty;
        return (returns * step) + FirstDefaultRefund;
    }

    public void Init(AbilityObject ability)
    {
        _ability = ability;
        // Takes down a question left open for another ability. As UpdateWindow comes through here,
        // a change of language drops it too.
        DeclineReturn();

        var data = ability.AbilityData;
        _icon.Sprite = ability.Purchased ? ability.ActiveSprite : ability.AvailableSprite;
        _name.Text = Localize(data.AbilityName);
        _description.Text = Localize(data.Description);
        _descriptionGameplay.Text = data.DescriptionGameplay.Length == 0 ? "" : Localize(data.DescriptionGameplay);
        _iconFeild.Init(ability);
        _positiveEffect.Show(RaisedStats(ability));

        // A purchased ability counts as offered, because returning uses the same button. Once the
        // game has ended, neither button nor notice shows.
        bool offered = ability.Purchased || ability.AvailableToPurchase, ended = AbilityWindow.GameHasEnded;
        _button.Node.SetActive(offered && !ended);
        _blockedPopup.SetActive(!offered && !ended);
        _requirement.Text = offered ? "" : Requirement(data.AbilityCondition);
        if (ability.Purchased)
            OfferReturn(GetPointsToReturn(ability));
        else
            OfferLearning(ability);
    }

    /// <summary>
    /// Runs when the language changes, to fetch the texts anew; before the first Init there is
    /// nothing to refresh.
    /// </summary>
    public void UpdateWindow()
    {
        if (_ability != null)
            Init(_ability);
    }

    /// <summary>
    /// Learning happens at once; returning asks first.
    /// </summary>
    public void ButtonAction()
    {
        if (_ability is { Purchased: true })
            ShowConfirmation(true);
        else
            BuyAbility();
    }

    /// <summary>
    /// Relies on OfferLearning, which leaves the button usable only when the points suffice; the
    /// static method checks nothing.
    /// </summary>
    public void BuyAbility() => BuyAbility(_ability!, playEffecct: true);

    public void ApplyReturn()
    {
        ShowConfirmation(false);
        ReturnAbility();
    }

    public void DeclineReturn() => ShowConfirmation(false);

    public void ReturnAbility()
    {
        // Reckoned before the count below goes up; otherwise, with a step of 9, a first return
        // would pay 11 where the button had shown 2.
        new EnlightenmentEvent(EnlightenmentEventType.Add, GetPointsToReturn(_ability!)).Dispatch();
        new AbilityEvent(AbilityEventType.ReturnAbility, _ability!).Dispatch();
        if (SaveController.GameData?.AbilityContainer is { } run)
            run.AbilityReturnCount++;
    }

    /// <summary>
    /// LocalizationChanged is static, so OnDisable must unsubscribe, or it would keep refreshing a
    /// hidden popup.
    /// </summary>
    protected override void OnEnable() => LocalizationChanged += UpdateWindow;

    protected override void OnDisable() => LocalizationChanged -= UpdateWindow;

    private static List<string> RaisedStats(AbilityObject ability) =>
    [
        .. StatColors.Where(entry => ability.GetAbilityModifier(entry.Stat) > 0)
            .Select(entry => entry.Color.Lit().Tag(Localize($"Book{entry.Stat}"))),
    ];

    internal static string Requirement(AbilityCondition condition)
    {
        // Given in millions: 2,500,000 becomes 2.5.
        if (condition.AbilityConditionType == AbilityConditionType.BelieverCount)
            return Localize("BookNeedsBelievers", condition.BelieverCount / 1e6);

        // Names only the abilities not yet purchased, joined by "and" when all are needed and by
        // "or" otherwise.
        bool needsAll = condition.AbilityConditionType == AbilityConditionType.AllAbilitiesTaked;
        var missing = AbilityController.Instance.GetAbilities(condition.AbilitiesID).Where(needed => !needed.Purchased)
            .Select(needed => Localize(needed.AbilityData.AbilityName));
        return Localize("BookNeeds", string.Join(Localize(needsAll ? "BookAnd" : "BookOr"), missing));
    }

    private void OfferLearning(AbilityObject ability)
    {
        _cost.Text = $"{ability.Cost}";
        Offer(ability.HasPointsToPurchase ? "BookLearn1" : "BookNoPoints", ability.HasPointsToPurchase);
        _button.Node.Require<ButtonFace>().Wear(Skins.PrimaryButton, Palette.Ink);
        _cost.Color = ability.HasPointsToPurchase ? Palette.Ink : Palette.Bad;
    }

    /// <summary>
    /// Half of a price of 5 on middle difficulty arrives here as 3 and shows as +3; a refund of 0
    /// shows as +0.
    /// </summary>
    private void OfferReturn(int refund)
    {
        _cost.Text = refund.ToString("+0;-0", CultureInfo.InvariantCulture);
        // A charge needs the points to pay it: a refund of -4 is possible from 4 points up.
        Offer("BookReturn", refund >= 0 || EnlightenmentController.Instance.EnlightenmentPointCount >= -refund);
        _button.Node.Require<ButtonFace>().Wear(Skins.Button, Palette.Text);
        _cost.Color = refund >= 0 ? Palette.Gold : Palette.Bad;
    }

    private void Offer(string captionKey, bool possible) =>
        (_button.Label.Text, _button.Interactable) = (Localize(captionKey), possible);

    private void ShowConfirmation(bool shown)
    {
        PopupBlocker.SetActive(shown);
        _returnAbilityPopup.SetActive(shown);
    }
}
