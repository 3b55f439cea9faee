/*
 * Builds what the archetype window looks like: the carousel with its arrows, the progress strip,
 * the two onward buttons and the key counter. Build creates the carousel and the strip, so it has
 * to run before Init adds cards to them and before anything asks for the selected card. The cards
 * themselves are not made here: Init puts them into _archetypesParent.
 */
using Numen.Game.Interface.Widgets;
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Menu.Archetypes;

public sealed partial class ArchetypeWindow
{
    // Wider than any screen, so that the cards leave by its edges.
    private const float CarouselWidth = 5400;
    private const float CardGap = 200;
    private const float CardsY = 70;

    /// <summary>
    /// Play and Open are placed on the same spot by Onward. UpdateButtons shows one of them at
    /// most, so they do not cover each other.
    /// </summary>
    private readonly Button _buttonPlay = Theme.PrimaryButton("MenuPlay");
    private readonly Button _buttonOpen = Theme.PrimaryButton("MenuOpen");
    private readonly Label _keys = Theme.Counter();
    private readonly HorizontalLayout _archetypesParent = Theme.Row().Spacing(CardGap);
    private Node _keysParent = null!;
    private CustomScroll _customScroll = null!;
    private ArchetypeProgress _progress = null!;

    protected override Node Build()
    {
        _customScroll = Theme.Carousel(CarouselWidth, ArchetypeUI.Width, _archetypesParent);
        _customScroll.DefaultSpeed = 4200;
        _customScroll.ArrowLeft = Arrow("ChevronLeft", direction: 1);
        _customScroll.ArrowRight = Arrow("ChevronRight", direction: -1);
        _progress = new ArchetypeProgress(_customScroll, Enum.GetValues<ArchetypeType>());
        _keysParent = Theme.Row(Theme.Picture("KeyIcon").Sized(52), _keys).Skinned(Skins.Panel).Padding(22, 8).Spacing(10);

        return Page(
            Theme.Title("MenuChooseArchetype"),
            _customScroll.Height(ArchetypeUI.Height + (2 * Theme.Gap)).Anchored(Anchor.Center, y: CardsY),
            _customScroll.ArrowLeft,
            _customScroll.ArrowRight,
            _progress.Width(840).Anchored(Anchor.Center, y: -316),
            Onward(_buttonPlay),
            Onward(_buttonOpen),
            _keysParent.Anchored(Anchor.TopRight, -Margin, -Margin));
    }

    /// <summary>
    /// Puts the arrow in the middle of the gap beside a centred card: were a card 600 wide,
    /// direction 1 would give -(600 + 200) / 2 = -400, which is 100 past its left edge. The sign is
    /// turned because the left arrow moves the cards to the right.
    /// </summary>
    private Button Arrow(string glyph, int direction) => Theme.IconButton(glyph, MedallionStyle.Gold, 88)
        .Anchored(Anchor.Center, -direction * (ArchetypeUI.Width + CardGap) / 2, CardsY)
        .OnClick(() => MoveArchetypeContent(direction));
}
