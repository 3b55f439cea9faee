/*
 * Gives the keys of a victory to the first archetype that is still locked and shows its bar
 * filling up. Initialize must come first, as it decides whether Show may open the dialog. Show
 * turns the points of the win into keys and passes them to StartAnimation, which books and saves
 * them before the bar moves. Close hides the dialog and shares out any keys that found no
 * archetype.
 */
using Numen.Engine.Animation;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Sprites;
using Numen.Game.Interface.Menu.Archetypes;
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Endings;

/// <summary>Pours the keys of a victory towards the next archetype that is still locked.</summary>
public sealed partial class NextArchetypePanel : Component
{
    private Archetype? _archetype;
    private ArchetypeSavedData? _archetypeData;
    private Node? _effectObject;
    /// <summary>
    /// Set by Initialize and used up by the first Show, so a second call returns false and lets the
    /// victory window go on to the menu.
    /// </summary>
    private bool _needOpenArchetypeWindow;
    /// <summary>
    /// Keys that are not booked yet. Above zero only when StartAnimation found no locked archetype,
    /// until Close hands them out.
    /// </summary>
    private int _unallocatedPoints;

    /// <summary>The seconds that a fill over the whole price would take.</summary>
    public float AnimationSpeed { get; init; } = 4;

    public void Initialize() => _needOpenArchetypeWindow = TryToFindNextArchetype();

    public bool TryToFindNextArchetype()
    {
        // The order of the list decides: the first archetype that is both available and locked
        // wins.
        _archetype = Player.Instance.BaseArchetype.Find(
            archetype => archetype.Available && Player.Archetypes.GetArchetypeDataLocked(archetype.ArchetypeName));
        if (_archetype == null)
            return false;

        _archetypeData = Player.Archetypes.GetArchetypeDataByName(_archetype.ArchetypeName);

        // Doubling the keys is not on offer.
        _x2PointsButton.Node.SetActive(false);
        return true;
    }

    /// <returns>Whether it opened: it does so once for a victory, and only if something is left to unlock.</returns>
    public bool Show()
    {
        if (!_needOpenArchetypeWindow)
            return false;

        _needOpenArchetypeWindow = false;
        _nextArchetypeInfoObject.SetActive(true);
        StartAnimation(PointsConverter.PointToKey(Player.Instance.GetPointForUnlockForWin()));
        return true;
    }

    public void StartAnimation(int keys)
    {
        _unallocatedPoints = keys;
        // Searches again instead of relying on what Initialize found. If nothing is locked, the
        // keys stay in _unallocatedPoints for Close.
        if (!TryToFindNextArchetype())
            return;

        SetNextArchetypeInfo(_archetype!);
        _unallocatedPoints -= keys;
        // Booked and saved before the animation starts, so closing the dialog or quitting halfway
        // through loses no keys.
        Player.Instance.AddPointToNextArchetype(keys);
        Player.Instance.SaveProfile();
        SaveController.SessionData.UnlockedArchetype = _archetypeData;
        AnimateArchetypeFilling(keys, _archetype!.KeyToOpen);
    }

    public void Close()
    {
        _nextArchetypeInfoObject.SetActive(false);
        if (_unallocatedPoints > 0)
            Player.Instance.AddPointsToArchetypes(_unallocatedPoints);
        // Reset so that closing twice does not hand out the same keys twice.
        _unallocatedPoints = 0;
    }

    private void SetNextArchetypeInfo(Archetype archetype)
    {
        _archetypeHeader.SetKey(archetype.ArchetypeName + "_ui_header");
        _archetypeDescription.SetKey(archetype.Description + "_ui_description");
        _icon.Sprite = SpriteLoader.LoadSpriteByName($"{archetype.ArchetypeName}_icon");
        _scrollOne.Sprite = _scrollTwo.Sprite = SpriteLoader.LoadSpriteByName($"Scroll_Element_{archetype.ArchetypeType}");
        _ribbon.Sprite = SpriteLoader.LoadSpriteByName($"Header_Ribbon_{archetype.ArchetypeType}");

        // Removes the effect of an earlier call, which would otherwise go on playing under the new
        // one.
        _effectObject?.Destroy();
        _effectParent.Holding(_effectObject = new ParticleView(ArchetypeEffects.Of(archetype.ArchetypeType)));
    }

    private void AnimateArchetypeFilling(int added, int price)
    {
        // The keys are already booked, so they are taken off again to find where the bar starts.
        // With 30 points now, 10 of them new, and a price of 40, the bar runs from 20/40 to 30/40.
        int before = Player.Points.Points - added;
        _addedKeys.Text = $"+{added}";
        // Shows the starting state at once, without waiting for the tween's first step.
        ShowKeys(0);
        _x2PointsButton.Interactable = false;
        // The time grows with the share of the price: 10 keys of 40 at a speed of 4 take 1 second.
        // Math.Max keeps a price of zero from dividing by zero here.
        Tween.Progress(Node, AnimationSpeed * added / Math.Max(1, price), ShowKeys).WithEase(Ease.Linear)
            .OnComplete(() => _x2PointsButton.Interactable = true);

        // The bar glides, while the text counts whole keys.
        void ShowKeys(float progress)
        {
            float keys = before + (added * progress);
            _lockedProgressImage.Value = keys / price;
            _lockedPointText.Text = $"{(int)keys}/{price} {LocalizationManager.Localize("MenuKeys")}";
        }
    }
}
