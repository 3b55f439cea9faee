/*
 * Holds the ability in one place of the book and turns its state into a picture, a lock and a
 * progress bar. InitElement empties the slot, takes the ability with its sprites, and calls
 * CheckButtonState, which chooses sprite and lock and hands them to Show. Nothing here listens for
 * changes to the ability, so CheckButtonState has to be called again after one.
 */
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Sprites;
using Numen.Game.Core.Windows;
using Numen.Game.World.Countries;
using SkiaSharp;

namespace Numen.Game.Abilities.Book;

/// <summary>One slot of the book.</summary>
public sealed partial class AbilityElement : Element
{
    /// <summary>
    /// Taken from the ability by InitElement. ClearData leaves them, as CheckButtonState uses none
    /// of them while the slot is empty.
    /// </summary>
    private Sprite? _activeSprite;
    private Sprite? _availableSprite;
    private Sprite? _unavailableSprite;

    /// <summary>The pointer came onto the slot (true) or left it (false).</summary>
    public event Action<AbilityElement, bool>? HoverChanged;

    /// <summary>Null in an empty slot.</summary>
    public AbilityObject? AbilityObject { get; private set; }

    public int Index { get; private set; }

    /// <summary>The page that the slot was made on, wherever the tutorial may have lifted it since.</summary>
    public string ParentName { get; private set; } = "";

    public bool IsHighlighted => _highlight.ActiveSelf;

    public bool IsLocked => _lockedImage.ActiveSelf;

    /// <summary>The medallion that it shows, if any.</summary>
    public Sprite? Sprite => _abilityImage.Sprite;

    /// <summary>Whether an ability waits for a count of believers, and so has a bar for it.</summary>
    public static bool ShowsProgress(int abilityID) => abilityID is 60 or 121;

    /// <summary>
    /// Fills the slot, or refills it. An ability that is null, blocked or numbered 0 leaves it
    /// empty and not clickable.
    /// </summary>
    public void InitElement(AbilityObject? ability, int index)
    {
        if (ParentName.Length == 0)
            ParentName = Node.Parent?.Name ?? "";
        DisableHighlight();
        Index = index;
        // Forced, because a new slot has no ability yet and ClearData would return before it hid
        // the images.
        ClearData(isForce: true);
        if (ability is not { Blocked: false, AbilityData: { AbilityID: not 0 } data })
            return;

        AbilityObject = ability;
        _abilityButton.Interactable = true;
        (_activeSprite, _availableSprite, _unavailableSprite) =
            (ability.ActiveSprite, ability.AvailableSprite, ability.UnavailableSprite);
        if (data.AbilityType != AbilityType.None)
            _kindBadge.Sprite = SpriteLoader.LoadSpriteByName($"{data.AbilityType} mini");
        AbilityColorData.Shipped.ApplyColor(data.AbilityType, _wash);

        if (ShowsProgress(data.AbilityID))
        {
            data.AbilityCondition.HardCheckCondition();
            SetProgress();
        }

        CheckButtonState();
    }

    public void ClearData(bool isForce)
    {
        if (!isForce && AbilityObject is null)
            return;

        AbilityObject = null;
        (_kindBadge.Sprite, _wash.Color) = (null, SKColors.Transparent);
        _progress.Node.SetActive(false);
        DisableLearnEffect();
        Show(null, locked: false);
    }

    /// <summary>
    /// Needs an ability in the slot. With 4 million needed, a total of 4 million gives 1 and the
    /// bar still shows; 8 million gives 2 and hides it.
    /// </summary>
    public void SetProgress()
    {
        var world = CountryController.Instance;
        int needed = AbilityObject!.AbilityData.AbilityCondition.BelieverCount;
        float share = (float)((world.TotalBelieverCount + world.TotalSuperBelieverCount) / needed);
        _progress.Node.SetActive(share <= 1);
        _progress.Value = share;
    }

    public void CheckButtonState()
    {
        // The first match wins, so the order counts: a purchased ability shows its active sprite
        // whatever its other flags say, and points matter only once it is visible and available.
        var (sprite, locked) = AbilityObject switch
        {
            { Purchased: true } => (_activeSprite, false),
            null or { Visible: false } => (null, false),
            { AvailableToPurchase: false } => (_activeSprite, true),
            { HasPointsToPurchase: true } => (_availableSprite, false),
            _ => (_unavailableSprite, false),
        };
        Show(sprite, locked);
    }

    public void PlayLearnEffect()
    {
        _learnEffect.Node.SetActive(true);
        _learnEffect.System.Play();
    }

    /// <summary>
    /// Clear removes the sparks that Stop would leave to burn out, so none linger when ClearData
    /// empties the slot.
    /// </summary>
    public void DisableLearnEffect()
    {
        _learnEffect.System.Stop();
        _learnEffect.System.Clear();
        _learnEffect.Node.SetActive(false);
    }

    public void Highlight() => _highlight.SetActive(true);

    public void DisableHighlight() => _highlight.SetActive(false);

    public void SelectAbility()
    {
        if (AbilityObject is { } ability)
            UIController.Instance.AbilityWindow.OpenAbiltyPopup(ability);
    }

    private void Show(Sprite? sprite, bool locked)
    {
        _abilityImage.Sprite = sprite;
        _abilityButton.Interactable = sprite != null;
        _abilityButton.Node.SetActive(sprite != null);
        _lockedImage.SetActive(locked);
        _radiance.SetActive(AbilityObject is { Purchased: true });
        // Comes after the lock is set, because Shade reads IsLocked from that node.
        Shade();

        // A place left blank by the scribe: something will be written here.
        _vacancy.SetActive(sprite is null && AbilityObject != null);
    }
}
