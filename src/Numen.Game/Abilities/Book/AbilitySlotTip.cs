using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Localization;
using Numen.Game.World.Points;

namespace Numen.Game.Abilities.Book;

/// <summary>
/// Names the ability under the pointer, with what it costs and whether it can be had, so that the player need not open
/// every slot to find out. It lets the pointer through, so that it never takes the hover from the slot it stands by.
/// </summary>
public sealed class AbilitySlotTip : Element
{
    private const float Width = 440;

    // Below or above the slot, far enough to clear its halo.
    private const float Gap = 64;

    private readonly Label _name = Theme.Heading().FontSize(30).OneLine();
    private readonly Label _state = Theme.Caption();

    /// <summary>The slot that it stands by, if it is shown.</summary>
    public AbilityElement? Slot { get; private set; }

    public string Name => _name.Text;

    public string State => _state.Text;

    /// <param name="pageX">The middle of the slot's page, in <paramref name="within"/>.</param>
    /// <param name="pageHalfWidth">How far the tip may reach to either side of it.</param>
    public void Show(AbilityElement slot, Node within, float pageX, float pageHalfWidth)
    {
        if (slot.AbilityObject is not { } ability)
        {
            Hide();
            return;
        }

        Slot = slot;
        _name.Text = LocalizationManager.Localize(ability.AbilityData.AbilityName);
        _state.Text = StateOf(ability);

        // On the slot's own page, so that it never hides the popup, which covers the other one; towards the middle of
        // the page, where there is room for it.
        var centre = within.Require<RectTransform>().ToLocal(slot.Rect.ScreenRect.Center);
        float x = Math.Clamp(centre.X, pageX - pageHalfWidth + (Width / 2), pageX + pageHalfWidth - (Width / 2));
        bool below = centre.Y > 0;
        this.Anchored(Anchor.Center, below ? Anchor.Top : Anchor.Bottom, x, centre.Y + (below ? -Gap : Gap));
        Node.SetActive(true);
    }

    public void Hide()
    {
        Slot = null;
        Node.SetActive(false);
    }

    /// <summary>What the popup would say of it, in one line.</summary>
    internal static string StateOf(AbilityObject ability)
    {
        if (ability.Purchased)
            return LocalizationManager.Localize("BookTipLearned");
        if (!ability.AvailableToPurchase)
            return AbilityPopup.Requirement(ability.AbilityData.AbilityCondition);

        int points = EnlightenmentController.Instance.EnlightenmentPointCount;
        return ability.HasPointsToPurchase
            ? LocalizationManager.Localize("BookTipAffordable", ability.Cost)
            : LocalizationManager.Localize("BookTipShort", ability.Cost, ability.Cost - points);
    }

    protected override void OnBuild() =>
        this.Holding(Theme.Panel(_name, _state).Padding(24, 14).Spacing(4).Width(Width)).PassingPointer();
}
