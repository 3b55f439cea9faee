/*
 * Walks one game through the kinds of event popup, then the news and the combo collection. Meet
 * forces an event of the wanted kind and Show takes the picture; both hand back the game, so that
 * the caller can close the popup before the next one. The order matters: the ruler's bubble must
 * be there before it is tapped, and the preview, the book and the result all belong to the
 * "choice" event.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Combos;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.Events.Popups;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;
using Numen.Game.World.Points;
using Numen.Testing;

namespace Numen.Tools.Gallery.Pages;

/// <summary>Each kind of event popup, the news and the combo collection. The portraits are on the page of sprites.</summary>
internal sealed class EventsPage : IGalleryPage
{
    public string Name => "events";

    private static EventPopupSelection Panel => UIController.Instance.GetWindow<EventPopup>()!.PopupSelection;

    public void Shoot(Studio studio)
    {
        using var game = TestGame.Start(studio.NewHost()).NewGame().FoundIn("Arabia");
        var archetype = Player.Instance.CurrentArchetype;
        game.Do(() =>
        {
            EnlightenmentController.Instance.EnlightenmentPointCount = 4;
            // Every second land, beginning with the first, gets the shares 0.2 and 0.1.
            foreach (var country in CountryController.Instance.MapCountries.Where((_, index) => index % 2 == 0))
                country.SetBelieverAndSuperBeliever(0.2f, 0.1f);
        });

        Meet("message", data => data.EventID == 1).PressBack();
        Meet("voyage", data => data.GameplayEffect.Exists(effect => effect.ActivateSeaPath != null)).PressBack();
        Meet("combo", data => data.EventID == EventConfig.FirstComboEventID).PressBack();
        Meet("hearth", data => data.Subtype == EventSubtype.Hearth).PressBack();
        Meet("ruler", data => data.AdditionalGameplayEffect == AdditionalGameplayEffect.SpawnRulerBubble).PressBack();
        // Comes between the event that spawns the ruler's bubble and the tap on it, so that the
        // task popup opens with one of her land's traits already suited.
        SuitOneTraitOfTheRuler();
        Show("ruler-task", game.Tap(BubbleType.RulerBubble).SkipFades()).PressBack();
        Meet("olympiad", data => data.AdditionalGameplayEffect == AdditionalGameplayEffect.SpawnOlympiadBubble).PressBack();
        Meet("start-effect", data => data.StartEffect.DescriptionText != "").PressBack().PressBack();

        // The steps below rely on both conditions: the click takes the third of three options, and
        // the result comes from the negative outcome.
        Meet("choice", data =>
            data is { Subtype: EventSubtype.Default, GameplayOption.Count: 3, NegativeEffect.CanSelect: true });
        game.Click(Panel.Selections[2].Node.Children[0]);
        Show("preview");
        Show("book-from-event", game.PressCardIcon(1)).Click("BookBackToEvent").Wait(0.5f);
        // The event on screen is still "choice", as the button in the book has led back to it.
        game.Do(() => EventController.Instance.InvokeNegativeEvent(game.EventOnScreen!)).Host.Run(1);
        Show("result").PressBack().Click("News");
        Show("news").PressBack().Do(() => UIController.Instance.OpenWindow<ComboEventGameWindow>().SetArchtype(archetype));
        Show("combos");

        TestGame Meet(string picture, Predicate<EventData> kind)
        {
            // Takes the first match in the order of the list. If no event fits, the next line
            // fails on the null.
            var data = archetype.EventConfig.AllEvents.Find(kind)!;
            // Makes the abilities that the options name visible before the popup is built.
            data.GameplayOption.ForEach(option => AbilityController.Instance.GetAbility(option.AbilityID)!.Visible = true);
            game.ForceEvent(data.EventID);
            return Show(picture);
        }

        // The second parameter is never read. Its argument is evaluated before the body, so a tap
        // passed there happens before the wait and the picture.
        TestGame Show(string picture, TestGame? _ = null)
        {
            studio.Take(game.Wait(1).Host, picture);
            return game;
        }

        // The abilities of one of her land's types, learned without their price.
        void SuitOneTraitOfTheRuler() => game.Do(() =>
        {
            // Only the first trait counts, and the first ability with a modifier for it is taken;
            // First throws if there is none.
            var trait = EventController.Instance.RulerCountry.MapCountryFeatures[0];
            var ability = AbilityController.Instance.Abilities.First(ability =>
                ability.AbilityData.TypeModifiers.Exists(modifier => modifier.CountryModifierType == trait));
            new AbilityEvent(AbilityEventType.BuyAbility, ability).Dispatch();
        });
    }
}
