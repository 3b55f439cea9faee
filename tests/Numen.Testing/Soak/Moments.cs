/*
 * Picks at random between using an intervention, partly or to its end, and bringing an event close
 * to its unanswered negative effect, then leaves the game standing there for the caller. Reach
 * makes the draw. Intervene clicks a button and hands country targets to Aim, while
 * ComeToLastChance finds or starts a suitable event and plays time forward. Each path gives up
 * quietly when its preconditions fail, so a call may end with no such moment reached. OpenAll is a
 * separate entry that Reach does not use.
 */
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;
using Numen.Game.World.Session;
using Numen.Testing.Interface;
using EventHandler = Numen.Game.Events.Director.EventHandler;

namespace Numen.Testing.Soak;

/// <summary>
/// Brings a game to a moment at which a quit has the most to lose: in the middle of an intervention, or at an event's last
/// chance.
/// </summary>
internal static class Moments
{
    /// <summary>
    /// Upper bound, itself excluded, of the frames run after a press that is seen through: 0 to 89.
    /// Other presses get 0 or 1.
    /// </summary>
    private const int LongestEffect = 90;

    /// <summary>
    /// Serves both as the distance from the negative effect's delay at which the count is set and
    /// as the years then played. WillAsk accepts only longer delays, so changing this moves all
    /// three.
    /// </summary>
    private const int LastChanceYears = 2;

    public static void Reach(TestGame game, Random random, Journal journal)
    {
        if (!Whereabouts.InPlay)
            return;

        // The draw gives 0 to 3 and 3 matches no case, so about one call in four leaves the game
        // where it stands.
        switch (random.Next(4))
        {
            case 0:
                Intervene(game, random, journal, finish: false);
                break;
            case 1:
                Intervene(game, random, journal, finish: true);
                break;
            case 2:
                ComeToLastChance(game, random, journal);
                break;
        }
    }

    /// <summary>Every intervention of the archetype, learned for nothing.</summary>
    public static void OpenAll(TestGame game, Journal journal)
    {
        journal.Note($"[{Whereabouts.Describe()}] learn every intervention");
        // Walks a copy, so that a purchase which changes the collection cannot break the loop.
        foreach (var ability in AbilityController.Instance.Abilities.ToList())
        {
            if (!ability.Purchased && ability.AbilityData.EffectsOf(GameplayEffectType.OpenAbility).Any())
                game.Do(new AbilityEvent(AbilityEventType.BuyAbility, ability).Dispatch);
        }
    }

    /// <summary>Presses an intervention's button and aims it as a player would, and stops at a random step of its use.</summary>
    private static void Intervene(TestGame game, Random random, Journal journal, bool finish)
    {
        game.BackToMap();
        var buttons = UIController.Instance.Main.ActiveAbilityPanel.Buttons.ToList();
        if (buttons.Count == 0)
            return;

        var button = random.Pick(buttons);
        var type = button.ActiveAbilityType;
        // Raises the points to the price but never lowers them: at a price of 30, 12 points become
        // 30 and 50 stay 50. They stay raised even if the check below ends the attempt.
        game.Points = Math.Max(game.Points, game.PriceOf(type));
        if (button.Used || Sight.PointOn(button.Node) is not Vector2 point)
            return;

        journal.Note($"[{Whereabouts.Describe()}] press {type}{(finish ? " and see it through" : "")}");
        journal.Count($"quits in the middle of {type}");
        game.Host.ClickAt(point);
        // Read after the click, which is what may make an ability current. Without one that needs
        // a country, there is nothing to aim.
        if (ActiveAbilityController.Instance.CurrentAbility is { NeedCountry: true })
            Aim(game, random, journal, finish || random.OneIn(2));

        // The effects of an intervention take some frames, and a quit may come at any of them.
        game.Host.Frames(random.Next(finish ? LongestEffect : 2));
    }

    private static void Aim(TestGame game, Random random, Journal journal, bool tapBubble)
    {
        // One or two clicks, as the 3 is excluded. The second is dropped once no ability is
        // current, and it may land on the same country as the first.
        for (int lands = random.Next(1, 3); lands > 0 && ActiveAbilityController.Instance.CurrentAbility != null; lands--)
        {
            var country = random.Pick(CountryController.Instance.MapCountries);
            journal.Note($"[{Whereabouts.Describe()}] aim at {country}");
            game.ClickCountry(country.Data.CountryID);
        }

        if (tapBubble && game.Bubbles(BubbleType.ActiveAbility).LastOrDefault() is { } bubble)
        {
            journal.Note($"[{Whereabouts.Describe()}] tap {bubble.BubbleType} on {bubble.TargetCountry}");
            game.Wait(0.5f).Do(bubble.TapOnBubble);
        }
    }

    /// <summary>Lets an event with a choice run until its popup asks for the last time, and stops there.</summary>
    private static void ComeToLastChance(TestGame game, Random random, Journal journal)
    {
        if (GameMode.Instance.Events.IsNotActive)
            return;

        var running = EventController.Instance.GetActiveEvents().Find(WillAsk) ?? Start(game, random, journal);
        if (running == null)
            return;

        journal.Note($"[{Whereabouts.Describe()}] let event {running.Data.EventID} come to its last chance");
        journal.Count("quits at a last chance");
        // With a delay of 10, a count of 3 jumps to 8 and a count of 9 stays. The effect cannot be
        // null here, because WillAsk has already matched its delay.
        running.NegativeEffectCount = Math.Max(running.NegativeEffectCount, running.Data.NegativeEffect!.Delay - LastChanceYears);
        game.BackToMap();
        game.PlayUntilStopped(LastChanceYears);
    }

    private static EventHandler? Start(TestGame game, Random random, Journal journal)
    {
        var director = EventController.Instance;
        var candidates = director.GetAllEventHandlers()
            .Where(handler => WillAsk(handler) && !director.ShowedEvents.Contains(handler))
            .Where(handler => EventController.IsPossibleEvent(handler) && handler.Data.HasCountryToSpawn())
            .ToList();
        if (candidates.Count == 0)
            return null;

        var picked = random.Pick(candidates);
        journal.Note($"[{Whereabouts.Describe()}] event {picked.Data.EventID} comes");
        game.ForceEvent(picked.Data.EventID).BackToMap();
        // Forcing an event need not leave it active; null then makes the caller give up.
        return EventController.Instance.GetActiveEvents().Contains(picked) ? picked : null;
    }

    /// <summary>
    /// A missing negative effect fails the pattern too, so callers may read its delay after a
    /// match.
    /// </summary>
    private static bool WillAsk(EventHandler handler) => handler is
    {
        IsUndecided: true,
        Data: { Subtype: EventSubtype.Default, HasGameplayOption: true, HasPopUp: true, NegativeEffect.Delay: > LastChanceYears },
    };
}
