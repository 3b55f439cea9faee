/*
 * Fills, links and lights the slots of the ability book. SetPrefabsForAbility builds the slots
 * once, and turning a page only swaps the abilities they hold: OpenAbilityCategory goes through
 * SetActiveAbilities and LoadAbilities to UpdateAbilities, which draws the bridges anew. The slots
 * therefore know just the page shown, while the queries over _abilities cover the whole tree. The
 * wanted kinds and categories outlive a page turn and are lit again after it.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Pooling;

namespace Numen.Game.Abilities.Book;

// The fifty slots, the bridges between them, and what is highlighted.
public sealed partial class AbilityWindow
{
    public const int SlotCount = 2 * PageColumns * PageRows;

    /// <summary>
    /// The 2 in the position formula of SetPrefabsForAbility is the middle of columns and rows 0 to
    /// 4, so it must change along with these counts.
    /// </summary>
    private const int PageColumns = 5;
    private const int PageRows = 5;
    private const float SlotPitch = 160;
    private const string LeftPageName = "AbilitiesLeft";

    private readonly AbilityElement[] _abilityElements = new AbilityElement[SlotCount];
    private readonly List<AbilityBridge> _bridges = [];
    private readonly PooledItemFactory<AbilityBridge> _poolAbilityBridge = new(() => new AbilityBridge());
    private List<AbilityType> _targetAbilityTypes = [];
    private List<AbilityCategory> _targetAbilityCategories = [];

    private IEnumerable<AbilityObject> AbilitiesOfPage =>
        _abilities.Where(ability => ability.AbilityData.AbilityCategory == CurrentCategory);

    private IEnumerable<AbilityObject> AbilitiesOnOffer =>
        _abilities.Where(ability => ability is { Blocked: false, Purchased: false, Visible: true });

    public void OpenCategorySpread() => OpenAbilityCategory(AbilityCategory.Spread);

    public void OpenCategoryFeatures() => OpenAbilityCategory(AbilityCategory.Features);

    public void OpenCategorySkills() => OpenAbilityCategory(AbilityCategory.Skills);

    public void OpenAbilityCategory(AbilityCategory category)
    {
        if (!Enum.IsDefined(category))
            return;

        // Loading the page switches off every highlight, so the wanted kinds can only be lit after
        // it.
        SetActiveAbilities(category);
        foreach (var tab in _tabs)
            tab.ShowFor(category);
        if (_targetAbilityTypes.Count > 0)
            HighlightAbilitiesByType(_targetAbilityCategories, _targetAbilityTypes);
    }

    /// <summary>Turns to the first of the categories and highlights the abilities of these kinds.</summary>
    public void OpenAbilityWindowWithTargetAbilities(List<AbilityCategory> categories, List<AbilityType> kinds)
    {
        OpenAbilityCategory(categories[0]);
        HighlightAbilitiesByType(categories, kinds);
    }

    public List<AbilityElement> HighlightAbilitiesByType(List<AbilityType> kinds) =>
        HighlightAbilitiesByType([AbilityCategory.Features], kinds);

    /// <summary>The book keeps both lists, and changes them, until it is closed.</summary>
    public List<AbilityElement> HighlightAbilitiesByType(List<AbilityCategory> categories, List<AbilityType> kinds)
    {
        (_targetAbilityCategories, _targetAbilityTypes) = (categories, kinds);
        // Looks only at the slots of the page shown. With only Skills wanted while Features is
        // open, nothing lights and the result is empty, but the stored lists light the slots once
        // Skills is opened.
        List<AbilityElement> slots =
        [
            .. _abilityElements.Where(slot => slot.AbilityObject is { Visible: true, AbilityData: var data }
                && categories.Contains(data.AbilityCategory) && kinds.Contains(data.AbilityType)),
        ];
        slots.ForEach(slot => slot.Highlight());
        return slots;
    }

    /// <summary>
    /// Matches the GridIndex of the ability held, so an empty slot is not found and gives null,
    /// unlike GetAbilityElementById.
    /// </summary>
    public AbilityElement? GetAbilityElementByIndex(int gridIndex) =>
        Array.Find(_abilityElements, slot => slot.AbilityObject?.AbilityData.GridIndex == gridIndex);

    public AbilityElement? GetAbilityElement(AbilityObject ability) => GetAbilityElement(ability.AbilityData.AbilityID);

    /// <summary>
    /// Null also when the ability belongs to a page not shown; CreateBridges relies on that.
    /// </summary>
    public AbilityElement? GetAbilityElement(int abilityID) =>
        Array.Find(_abilityElements, slot => slot.AbilityObject?.AbilityData.AbilityID == abilityID);

    /// <summary>The slot of that index, even an empty one.</summary>
    public AbilityElement GetAbilityElementById(int index) => _abilityElements.First(slot => slot.Index == index);

    /// <summary>
    /// Join keeps the order of the tree, but a kind listed twice brings its abilities twice.
    /// </summary>
    public List<AbilityObject> GetAbilitiesByType(AbilityType[] kinds) =>
        [.. AbilitiesOnOffer.Join(kinds, ability => ability.AbilityData.AbilityType, kind => kind, (ability, _) => ability)];

    public List<AbilityObject> GetAbilitiesByCategory(AbilityCategory[] pages) =>
        [.. AbilitiesOnOffer.Join(pages, ability => ability.AbilityData.AbilityCategory, page => page, (ability, _) => ability)];

    public void UpdateAbilities()
    {
        UpdateAbilitiesButtonState();
        CreateBridges();
    }

    private void SetPrefabsForAbility()
    {
        for (int index = 0; index < SlotCount; index++)
        {
            // Indices run across both pages, ten to a row. Index 26 gives row 2 and place 6, thus
            // column 1 of the right page; odd columns drop half a pitch, so the slot sits at x =
            // 160 * (1 - 2) = -160 and y = 160 * (2 - 2 - 0.5) = -80.
            var (row, place) = Math.DivRem(index, 2 * PageColumns);
            int column = place % PageColumns;
            float drop = column % 2 == 1 ? 0.5f : 0;

            var slot = new AbilityElement().Anchored(Anchor.Center, SlotPitch * (column - 2), SlotPitch * (2 - row - drop));
            (place < PageColumns ? _abilityContentLeft : _abilityContentRight).AddChild(slot);
            slot.InitElement(null, index);
            slot.HoverChanged += ShowTip;
            _abilityElements[index] = slot;
        }
    }

    private void ShowTip(AbilityElement slot, bool hovered)
    {
        // The selected slot gets no tip. A slot that loses the pointer hides the tip only while
        // the tip is its own, so a late leave cannot close that of the next slot.
        if (hovered && slot != _currentAbility)
            _slotTip.Show(slot, _book, slot.ParentName == LeftPageName ? -PageX : PageX, PageHalfWidth);
        else if (_slotTip.Slot == slot)
            _slotTip.Hide();
    }

    private void SetActiveAbilities(AbilityCategory category)
    {
        _slotTip.Hide();
        TutorialOnPage(category);
        CurrentCategory = category;
        UpdateHeader();
        if (_abilityPopupOpened)
            CloseAbilityPopup();
        LoadAbilities();
    }

    private void LoadAbilities()
    {
        // Every slot is emptied first, because a page need not fill all fifty and a leftover
        // ability would still be found by the lookups.
        foreach (var slot in _abilityElements)
        {
            slot.DisableHighlight();
            slot.ClearData(isForce: false);
        }

        // GridIndex serves directly as the array index and must lie from 0 to 49.
        foreach (var ability in AbilitiesOfPage)
            _abilityElements[ability.AbilityData.GridIndex].InitElement(ability, ability.AbilityData.GridIndex);
        UpdateAbilities();
    }

    private void UpdateAbilitiesButtonState()
    {
        foreach (var slot in _abilityElements)
            slot.CheckButtonState();
    }

    private void CreateBridges()
    {
        DisableAllBridges();
        foreach (var ability in AbilitiesOfPage.Where(ability => ability.Visible))
        {
            foreach (var needed in AbilityController.Instance.GetAbilities(ability.AbilityData.AbilityCondition.AbilitiesID))
            {
                // A bridge needs both ends visible and on this page; a needed ability of another
                // page has no slot here and is passed over.
                if (!needed.Visible || GetAbilityElement(ability) is not { } from || GetAbilityElement(needed) is not { } to)
                    continue;

                var bridge = _poolAbilityBridge.Get(_bridgeParent);
                _bridges.Add(bridge);
                bridge.SetBridge(from, to);
            }
        }
    }

    private void DisableAllBridges()
    {
        _bridges.ForEach(_poolAbilityBridge.Return);
        _bridges.Clear();
    }

    /// <summary>One ability of a wanted kind is enough: the others of that kind stop asking for attention.</summary>
    private void DropTarget(AbilityType kind)
    {
        // A kind that was not wanted leaves the highlights alone, among them that of the selected
        // slot.
        if (!_targetAbilityTypes.Remove(kind))
            return;

        foreach (var slot in _abilityElements.Where(slot => slot.AbilityObject?.AbilityData.AbilityType == kind))
            slot.DisableHighlight();
    }
}
