/*
 * Lets the player pick an archetype, unlock it or go on with it. Init makes one card for each of
 * the player's base archetypes and registers it with the carousel; AfterShow refreshes the cards
 * and the keys and restores or sets the selection. The carousel holds the selection as an index
 * into _archetypesUI, and OnFrame keeps the buttons in step with it. Whatever changes keys or
 * locks must end in UpdateArchetypes and UpdateKeysCount, as the cards' Unlock, the gift and a
 * purchase do.
 */
using System.Globalization;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Interface.Widgets;
using Numen.Game.Services.Remote;
using Numen.Game.Services.Review;
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Menu.Archetypes;

/// <summary>The first step of a new game: a carousel with a card for each archetype.</summary>
public sealed partial class ArchetypeWindow : MenuStep
{
    private const int VisitsBeforeReview = 2;

    /// <summary>
    /// Kept in the order in which the cards are added to the carousel, because GetSelectedArchetype
    /// uses the carousel's index here.
    /// </summary>
    private readonly List<ArchetypeUI> _archetypesUI = [];

    /// <summary>
    /// A missing record throws here with the archetype's name, so callers need no null check.
    /// </summary>
    public static ArchetypeSavedData GetArchetypesSavedData(Archetype archetype) =>
        Player.Archetypes.GetArchetypeDataByName(archetype.ArchetypeName)
        ?? throw new InvalidOperationException($"The profile has no record of {archetype.ArchetypeName}.");

    public override void Init()
    {
        base.Init();
        _buttonPlay.Clicked += () => GetSelectedArchetype().StartGame();
        _buttonOpen.Clicked += () => GetSelectedArchetype().Unlock();
        Player.Instance.PurchaseSuccess += OnPurchaseSuccess;

        foreach (var archetype in Player.Instance.BaseArchetype)
        {
            var card = new ArchetypeUI(this).Named(archetype.ArchetypeName);
            _archetypesParent.Holding(card);
            card.Init(archetype);
            _archetypesUI.Add(card);
            _customScroll.AddObjectToCull(new CustomScrollObjectToCull(card.Canvas, card.CanvasGroup, card));
        }

        // Comes after the loop, once all the cards are in the row and registered for culling.
        _customScroll.Init();

        var session = SaveController.PlayerData.Session;
        // Counted once per Init of this window, not per showing, and saved at once.
        // TryToShowRateUs relies on it.
        session.SessionCount++;
        session.IsFirstSession = false;
        SaveController.SavePlayer();
    }

    /// <summary>
    /// The player outlives this window's handler only if it still exists; if it is already gone
    /// there is nothing to detach from.
    /// </summary>
    public override void Destroy() => Player.Existing?.PurchaseSuccess -= OnPurchaseSuccess;

    public override void AfterShow()
    {
        base.AfterShow();
        TryToShowRateUs();
        UpdateArchetypes();
        UpdateKeysCount();

        // Coming back from the next step keeps the selection.
        if (Menu.LastOpenedWindow is MenuWindowMain)
        {
            // The name left in the session data is used once and then cleared, so a later visit
            // from the main menu does not jump to the same card again.
            SelectArchetype(SaveController.SessionData.UnlockedArchetype?.Name);
            SaveController.SessionData.UnlockedArchetype = null;
        }

        // Done after the selection is settled, without waiting for the next OnFrame, so that the
        // button suits the selected card from the start.
        UpdateButtons();
    }

    public override void ClickBackButton() => Menu.OpenWindow<MenuWindowMain>();

    public void UpdateArchetypes() => _archetypesUI.ForEach(card => card.UpdateVisual());

    public void UpdateKeysCount()
    {
        _keysParent.SetActive(Player.Instance.HasArchetypeToPurchase());
        _keys.Text = PointsConverter.PointToKey(Player.Points.Points).ToString(CultureInfo.InvariantCulture);
        _progress.SetProgress();
    }

    public ArchetypeUI GetSelectedArchetype() => _archetypesUI[_customScroll.Select];

    public ArchetypeUI? GetArchetypeUI(string? name) => _archetypesUI.Find(card => card.Archetype.ArchetypeName == name);

    public void SelectChild(int index) => _customScroll.SelectChild(index);

    /// <summary>Selects the card of this name, or else the first.</summary>
    public void SelectArchetype(string? name) =>
        SelectChild(_archetypesUI.FindIndex(card => card.Archetype.ArchetypeName == name));

    /// <param name="direction">Which way the cards move: 1 to the right, which brings the previous one.</param>
    public void MoveArchetypeContent(int direction) => _customScroll.SelectNextChild(-direction);

    /// <summary>The gift is keys, so it waits for as long as there is nothing to spend them on.</summary>
    public void TakeEventComboGift(ArchetypeUI card)
    {
        if (!Player.Instance.HasArchetypeToPurchase())
            return;

        // The flag and the keys are both set before SaveProfile, so that they are stored together.
        // The flag also hides the gift button at the refresh below, which keeps the gift from
        // being taken twice.
        GetArchetypesSavedData(card.Archetype).TakeComboEvents = true;
        int gift = PointsConverter.POINTS_FOR_COMBO * PointsConverter.PointToKey(PointsConverter.POINTS);
        Player.Instance.AddPointToNextArchetype(gift);
        Player.Instance.SaveProfile();
        UpdateArchetypes();
        UpdateKeysCount();
    }

    /// <summary>
    /// The carousel can change its selection without telling this window, so the buttons are
    /// checked in each frame.
    /// </summary>
    protected override void OnFrame() => UpdateButtons();

    private static void TryToShowRateUs()
    {
        var session = SaveController.PlayerData.Session;
        // The remote amount counts only if the call returns true; otherwise the limit is 1. Then
        // session 1 asks nothing, session 2 asks once, and the shown count of 1 stops it from then
        // on.
        int limit = RemoteConfig.Instance.RateUsArhetypeWindowShowAmount(out int amount) ? amount : 1;
        if (session.SessionCount < VisitsBeforeReview || session.RateUsShownCount >= limit)
            return;

        // Counted and saved before the prompt is started, so an attempt that shows nothing still
        // uses up one of the allowed times.
        session.RateUsShownCount++;
        SaveController.SavePlayer();
        Log.Info("InAppReview: Attempting to show review prompt "
            + $"(Session: {session.SessionCount}, RateUsShown: {session.RateUsShownCount}/{limit})");
        InAppReviewController.Show().Forget();
    }

    private void UpdateButtons()
    {
        var card = GetSelectedArchetype();
        // An archetype that is not available gets neither button.
        _buttonPlay.Node.SetActive(card.Archetype.Available && !card.IsLocked);
        _buttonOpen.Node.SetActive(card.Archetype.Available && card.IsLocked);
    }

    /// <summary>
    /// Refreshes the cards and keys whatever the product was.
    /// </summary>
    private void OnPurchaseSuccess(string product)
    {
        UpdateArchetypes();
        UpdateKeysCount();
    }
}
