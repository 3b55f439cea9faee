/*
 * Runs the life of the ability book: Init takes the tree, subscribes to events and builds the
 * slots, and AfterShow redraws page, points and stats through Refresh. While the book is open,
 * ability events close the popup and redraw what has changed; AfterHide drops the selection and
 * the wanted kinds. The selected slot, the popup flag and CurrentCategory are shared with the page
 * code, which closes an open popup before it loads another page.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Combos;
using Numen.Game.Events.Popups;
using Numen.Game.Interface.Endings;
using Numen.Game.Interface.Hud;
using Numen.Game.Interface.Widgets;
using Numen.Game.World.Clock;
using Numen.Game.World.Faith;
using Numen.Game.World.Points;
using Numen.Game.World.Tuning;
using SkiaSharp;

namespace Numen.Game.Abilities.Book;

/// <summary>The ability book. It only shows the skill tree; learning and returning are asked for by its popup.</summary>
public sealed partial class AbilityWindow : BaseGameObject
{
    private const float PointsOfFullBar = 100;

    // Its believer count can be reached while the book is open, without anything being learned.
    private const int RedrawnWhenAvailable = 60;

    /// <summary>
    /// Empty until Init has run, which OnEnable uses to tell whether there is anything to refresh.
    /// </summary>
    private IReadOnlyList<AbilityObject> _abilities = [];
    /// <summary>
    /// The slot, not the ability, and slots are reused by every page, so the selection is dropped
    /// before a page turn refills them.
    /// </summary>
    private AbilityElement? _currentAbility;
    private bool _abilityPopupOpened;
    private bool _currentTipState;

    public override bool IsTimeBlocker => true;

    public static SKColor PopularityBaseColor => Palette.Popularity;

    public static SKColor AusterityBaseColor => Palette.Austerity;

    public static SKColor FanaticismBaseColor => Palette.Fanaticism;

    /// <summary>The page shown, or last shown.</summary>
    public AbilityCategory CurrentCategory { get; private set; }

    /// <summary>Once the game is over the book only informs.</summary>
    internal static bool GameHasEnded => UIController.Instance.GetWindow<VictoryWindow>() is { IsOpen: true }
        || UIController.Instance.GetWindow<LoseWindow>() is { IsOpen: true };

    public override void Init()
    {
        base.Init();

        // Asking for the tree brings it up, so it has applied a purchase by the time the book hears of it.
        _abilities = AbilityController.Instance.Abilities;
        this.Listen<AbilityEvent>(OnAbilityEvent);
        this.Listen<EnlightenmentEvent>(OnEnlightenmentEvent);
        SetPrefabsForAbility();
        SetReligionProgress(null);
    }

    public void OnClickButtonClose() => Close();

    /// <summary>Has the pages drawn unseen as they stand, so that the first opening finds their medallions painted.</summary>
    public void Rehearse() => Canvas.Rehearse(() =>
    {
        // An open book has its slots filled already, and loading them again would switch off their
        // highlights.
        if (!IsOpen)
            LoadAbilities();
    });

    /// <summary>Selects an ability of the page shown, and lays its popup over the facing page.</summary>
    public void OpenAbiltyPopup(AbilityObject ability)
    {
        // The slot selected before keeps its highlight only if its kind is still wanted; None
        // never counts as wanted. With nothing selected the condition holds and the call does
        // nothing.
        if (_currentAbility?.AbilityObject?.AbilityData.AbilityType is not { } kind
            || kind == AbilityType.None || !_targetAbilityTypes.Contains(kind))
            _currentAbility?.DisableHighlight();

        // Found by grid index alone, so an ability of another page would select whatever slot
        // shares its index.
        _currentAbility = _abilityElements[ability.AbilityData.GridIndex];
        _currentAbility.Highlight();
        _slotTip.Hide();

        AbilityPopup.IsLeftPosition = _currentAbility.ParentName != LeftPageName;
        AbilityPopup.RectTransform.AnchoredPosition = AbilityPopup.IsLeftPosition ? PopupLeftPosition : PopupRightPosition;
        AbilityPopup.Node.SetActive(true);
        _abilityPopupBlocker.SetActive(true);
        AbilityPopup.Init(ability);
        SetReligionProgress(ability);
        _abilityPopupOpened = true;
        // Told last, so that the tutorial moves on with the popup already filled and marked as
        // open.
        TutorialOnPopupOpened(ability);
    }

    /// <summary>
    /// Also puts the stat bars back to their plain values, as the preview belongs to the ability
    /// selected.
    /// </summary>
    public void CloseAbilityPopup()
    {
        Deselect();
        AbilityPopup.DeclineReturn();
        AbilityPopup.Node.SetActive(false);
        _abilityPopupBlocker.SetActive(false);
        SetReligionProgress(null);
        _abilityPopupOpened = false;
    }

    public void DisplayCurrentCutegoryTip(bool show)
    {
        // The position in the list is compared with the category's number, so at most one tip
        // shows, and with show false none does.
        foreach (var (index, tip) in _categoryTipPopups.Index())
            tip.SetActive(show && index == (int)CurrentCategory);
        _currentTipState = show;
        if (_abilityPopupOpened)
            CloseAbilityPopup();
        TutorialOnTip(show);
    }

    public void OpenAllCountryInfo()
    {
        // Without this check a book with no tip up would still reach TutorialOnTip(false) and
        // could complete the InterventionInfo step.
        if (_currentTipState)
            DisplayCurrentCutegoryTip(false);

        var info = UIController.Instance.OpenWindow<AllCountryInfo>();
        info.DisableShowUnbelievedCountriesButton();
        info.SetInfo();
    }

    public void OpenComboEventGameWindow() =>
        UIController.Instance.OpenWindow<ComboEventGameWindow>().SetArchtype(Player.Instance.CurrentArchetype);

    public override void AfterShow()
    {
        base.AfterShow();

        // Its close button leads back too, but a player who came from a card does not know that.
        _backToEvent.Node.SetActive(EventPopupController.Instance.HasUnread && !GameHasEnded);
        // Refresh opens a page and so calls TutorialOnPage. Coming first, it is judged by the step
        // that ran before the opening, not by one that TutorialOnShown moves on to.
        Refresh();
        TutorialOnShown();
    }

    public override void AfterHide()
    {
        base.AfterHide();
        // With no TimeController in existence the selection and targets are left as they are and
        // no tutorial is started.
        if (TimeController.Existing is null)
            return;

        Deselect();
        _slotTip.Hide();
        // OpenAbilityCategory lights the wanted kinds while this list has entries, so leaving them
        // would light the same kinds at the next opening.
        _targetAbilityTypes.Clear();
        _targetAbilityCategories.Clear();
        TryToShowTutorial();
    }

    protected override void OnEnable()
    {
        // Paired with OnDisable, since a static event would otherwise go on calling a disabled
        // window. A language change missed meanwhile is caught up when Refresh opens a page and
        // sets the header.
        LocalizationManager.LocalizationChanged += UpdateHeader;

        // The end screens show the book without opening it.
        if (_abilities.Count > 0 && !IsOpen && GameHasEnded)
            Refresh();
    }

    protected override void OnDisable() => LocalizationManager.LocalizationChanged -= UpdateHeader;

    private void Refresh()
    {
        // Comes before the page is opened, because highlights and bridges both depend on which
        // abilities are visible.
        AbilityController.Instance.MakeVisibleAbilities();
        OpenAbilityCategory(CurrentCategory);
        UpdateEnlightmentPointCount();
        SetReligionProgress(null);
    }

    private void Deselect()
    {
        _currentAbility?.DisableHighlight();
        _currentAbility = null;
    }

    private void UpdateHeader() => _categoryHeader.Text = LocalizationManager.Localize($"Book{CurrentCategory}");

    /// <summary>
    /// The bar takes a fraction: 45 points give 0.45. A debt of 5 gives -0.05 and turns the number
    /// to the bad colour.
    /// </summary>
    private void UpdateEnlightmentPointCount()
    {
        int points = EnlightenmentController.Instance.EnlightenmentPointCount;
        _enlighntmentPointCount.Text = $"{points}";
        _enlighntmentPointCount.Color = points < 0 ? Palette.Bad : Palette.Gold;
        _enlighntmentProgressBar.Value = points / PointsOfFullBar;
    }

    /// <summary>Shows the three stats, and what learning or returning <paramref name="ability"/> would make of them.</summary>
    private void SetReligionProgress(AbilityObject? ability)
    {
        var limits = ReligionController.Instance.ReligionConfig;
        Show(_popularityProgress, CountryFeatures.Popularity, limits.PopularityMaxValue);
        Show(_austerityProgress, CountryFeatures.Austerity, limits.AusterityMaxValue);
        Show(_fanaticismProgress, CountryFeatures.Fanaticism, limits.FanaticismMaxValue);

        void Show(Bar bar, CountryFeatures stat, float max)
        {
            float now = ReligionController.Instance.GetModifierValue(stat);
            // Learning adds the modifier and returning takes it away. With 30 now, a modifier of
            // 10 and a maximum of 100, learning gives a value of 0.3 and a preview of 0.4 in a
            // paler fill colour; returning gives 0.2 and 0.3, with the part to be lost in black.
            float then = now + (ability is null ? 0 : ability.GetAbilityModifier(stat) * (ability.Purchased ? -1 : 1));
            bar.Value = Math.Min(now, then) / max;
            bar.PreviewValue = ability is null ? 0 : Math.Max(now, then) / max;
            bar.Preview.Color = now < then ? bar.Fill.Color.Lit(GainPaleness) : SKColors.Black;
        }
    }

    private void OnEnlightenmentEvent(EnlightenmentEvent pointsEvent)
    {
        if (pointsEvent.EventSubtype == EnlightenmentEventType.Update)
            UpdateEnlightmentPointCount();
    }

    private void OnAbilityEvent(AbilityEvent abilityEvent)
    {
        // A closed book can ignore the event, as AfterShow redraws everything from the current
        // state.
        if (!IsOpen || abilityEvent.Target is not { } ability)
            return;

        // Nothing has been learned or returned here, so the popup stays open and the bridges are
        // not redrawn.
        if (abilityEvent.EventSubtype == AbilityEventType.Available)
        {
            AbilityController.Instance.RevealFollowersOf(ability);
            if (ability.AbilityData.AbilityID == RedrawnWhenAvailable)
                UpdateAbilitiesButtonState();
            return;
        }

        if (abilityEvent.EventSubtype == AbilityEventType.BuyAbility)
        {
            // The ability may lie on a page not shown, and then there is no slot to play the
            // effect on.
            if (abilityEvent.PlayEffecct)
                GetAbilityElement(ability)?.PlayLearnEffect();
            DropTarget(ability.AbilityData.AbilityType);
            TutorialOnLearned(ability);
        }

        // Reached by every subtype but Available, since the popup, tip, points and bridges may all
        // show the state before the change.
        CloseAbilityPopup();
        _slotTip.Hide();
        UpdateEnlightmentPointCount();
        UpdateAbilities();
    }
}
