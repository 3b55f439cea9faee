/*
 * Fills in one archetype's card and carries out what the player does with it. Init ties the card
 * to its archetype and saved record and must come first, since nearly everything else reads them.
 * UpdateVisual then fetches the record again and redraws the card; the window calls it for its
 * cards when it is shown and after an unlock, a purchase or a gift. StartGame and Unlock are
 * called from the window's own buttons for the selected card, while taking the gift is passed back
 * to the window. Points belong to the player and not to the card, so a change to them calls for a
 * refresh of the other cards too.
 */
using Numen.Engine.Animation;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Sprites;
using Numen.Game.Events.Combos;
using Numen.Game.Interface.Menu.NewGame;
using Numen.Game.Interface.Menu.Popups;
using Numen.Game.Services.Analytics;
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Menu.Archetypes;

/// <summary>One archetype's card: what it is, whether it is open, and its collection of combo events.</summary>
public sealed partial class ArchetypeUI(ArchetypeWindow window) : Element
{
    private ArchetypeSavedData _archetypeData = null!;

    public Archetype Archetype { get; private set; } = null!;

    public Canvas Canvas { get; } = new();

    public CanvasGroup CanvasGroup { get; } = new();

    public ParticleView? UIParticles { get; private set; }

    /// <summary>
    /// Answers from the record fetched by the last Init or UpdateVisual, so it must not be read
    /// before Init.
    /// </summary>
    public bool IsLocked => _archetypeData.Locked;

    /// <summary>
    /// Worked out from the player's points at each read, so there is no stored count to keep in
    /// step.
    /// </summary>
    private static int Keys => PointsConverter.PointToKey(Player.Points.Points);

    /// <summary>
    /// Throws if the profile has no record of this archetype. It draws nothing: the card is filled
    /// in by the first UpdateVisual.
    /// </summary>
    public void Init(Archetype archetype)
    {
        Archetype = archetype;
        _archetypeData = ArchetypeWindow.GetArchetypesSavedData(archetype);
    }

    public void UpdateVisual()
    {
        // Fetched before anything is drawn, because the combo count, the gift button and the lock
        // below all depend on it.
        _archetypeData = ArchetypeWindow.GetArchetypesSavedData(Archetype);
        _icon.Sprite = SpriteLoader.LoadSpriteByName($"{Archetype.ArchetypeName}_icon");
        UpdateLocalization();
        LoadDecorativeElements();

        // Exactly one of the three objects is on: the combos if the archetype is available and
        // open, the lock if it is available and locked, the notice if it is not available,
        // whatever the record says.
        _comboEventsObject.SetActive(Archetype.Available && !_archetypeData.Locked);
        _lockedObject.SetActive(Archetype.Available && _archetypeData.Locked);
        _notAvailableObject.SetActive(!Archetype.Available);
    }

    /// <summary>Only counts the keys up on the card: adding them to the profile is for <paramref name="callback"/>.</summary>
    public void PlayAnimationAddPoint(int amount, float duration, Action? callback)
    {
        // The count stops at the price: with 2 keys, 5 added and a price of 4, it runs from 2 to 4
        // and not to 7.
        int from = Keys, to = Math.Min(from + amount, Archetype.KeyToOpen);
        // Rounding keeps whole keys on the label: between 2 and 4, a progress of 0.3 gives 2.6 and
        // shows 3.
        Tween.Progress(Node, duration, progress => SetLockedPointText((int)MathF.Round(float.Lerp(from, to, progress))))
            .InRealTime().OnComplete(() => callback?.Invoke());
    }

    public void StartGame()
    {
        // With no saved game there is nothing to lose, so the choice goes straight on. Otherwise
        // the popup is given the same step as its callback, and nothing is chosen before it is
        // called.
        if (SaveController.GameData == null)
            SetArchetypeAndOpenDifficultyWindow();
        else
            UIMenuController.Instance.OpenWindow<SaveWarningPopup>().SetCallback(SetArchetypeAndOpenDifficultyWindow);
    }

    public void Unlock()
    {
        // A refused purchase leaves the window as it is. After a successful one every card is
        // refreshed, because the key count on each comes from the same points.
        if (!Player.Instance.TryToBuyArchetype(Archetype))
            return;

        window.UpdateArchetypes();
        window.UpdateKeysCount();
    }

    /// <summary>
    /// The event is static and would keep a destroyed card alive and call it, so OnDestroy must
    /// remove the same handler.
    /// </summary>
    protected override void OnCreate() => LocalizationManager.LocalizationChanged += UpdateLocalization;

    protected override void OnDestroy() => LocalizationManager.LocalizationChanged -= UpdateLocalization;

    private void SetArchetypeAndOpenDifficultyWindow()
    {
        FirebaseAnalytics.NewGameButton("ChooseReligion");
        // The archetype must be set before the window opens, because DifficultyWindow reads
        // CurrentArchetype when it is shown.
        Player.Instance.SetArchetype(Archetype);
        UIMenuController.Instance.OpenWindow<DifficultyWindow>();
    }

    private void OpenComboEventsWindow()
    {
        var combos = UIMenuController.Instance.OpenWindow<ComboEventMenuWindow>();
        combos.SetArchtype(Archetype);
        // Redraws this card on closing, so that a change made to the record in the meantime shows
        // in the count and the gift button.
        combos.SetCloseAction(UpdateVisual);
    }

    private void TakeGift() => window.TakeEventComboGift(this);

    /// <summary>
    /// Runs on a change of language and as part of UpdateVisual. The header image is updated after
    /// the header text is set, since a new language changes the length of the text.
    /// </summary>
    private void UpdateLocalization()
    {
        _header.Text = LocalizationManager.Localize($"{Archetype.ArchetypeName}_ui_header");
        _description.Text = LocalizationManager.Localize($"{Archetype.Description}_ui_description");
        SetLockedPointText(Keys);
        _headerImage.UpdateWidth();
        UpdateComboEvents();
    }

    private void SetLockedPointText(int keys)
    {
        // The cast avoids whole-number division: 3 keys of 4 give 0.75, not 0. A price of 0 gives
        // an empty bar instead of a division by zero.
        _lockedProgressImage.Value = Archetype.KeyToOpen >= 1 ? (float)keys / Archetype.KeyToOpen : 0;
        _lockedPointText.SetReverseValue("{0} " + LocalizationManager.Localize("MenuKeys"), $"{keys}/{Archetype.KeyToOpen}");
    }

    private void UpdateComboEvents()
    {
        var all = Archetype.GetComboEvents();
        // A locked archetype counts as 0 whatever its record holds. Otherwise only saved combos
        // that are in the archetype's list count: 5 saved with 4 of them in a list of 20 show as
        // 4/20 and fill the bar to 0.2.
        int collected = _archetypeData.Locked ? 0 : _archetypeData.ComboEvents.Count(all.Contains);

        _textComboEvents.SetReverseValue(LocalizationManager.Localize("MenuCombo3") + " {0}", $"{collected}/{all.Count}");
        _progressComboEvents.Value = (float)collected / all.Count;

        // The gift is keys: like the keys line, it is hidden while there is no faith to spend them on, and waits untaken.
        _comboEventsGiftButton.Node.SetActive(
            collected == all.Count && !_archetypeData.TakeComboEvents && Player.Instance.HasArchetypeToPurchase());
    }

    private void LoadDecorativeElements()
    {
        // These sprites are named after the type, whereas the icon in UpdateVisual is named after
        // ArchetypeName. Both names have to match the sprites.
        var type = Archetype.ArchetypeType;
        _picture.Sprite = SpriteLoader.LoadSpriteByName($"{type}_card");
        _scrollOne.Sprite = _scrollTwo.Sprite = SpriteLoader.LoadSpriteByName($"Scroll_Element_{type}");
        _ribbon.Sprite = SpriteLoader.LoadSpriteByName($"Header_Ribbon_{type}");
        _aura.Color = ArchetypeEffects.AuraOf(type);

        // The particles are made once per card. UpdateVisual comes here at each refresh, and
        // without this check each one would hang another effect on the picture.
        if (UIParticles != null)
            return;

        var source = ArchetypeEffects.SourceOf(type);
        UIParticles = new ParticleView(ArchetypeEffects.Of(type)).Named($"Archetype_Effect_{type}");
        _picture.Holding(UIParticles.Anchored(Anchor.Center, source.X, source.Y).Floating());
    }
}
