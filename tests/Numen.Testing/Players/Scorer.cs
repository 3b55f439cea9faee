/*
 * Gathers the figures of one match from the game's own events and hands them over as a
 * MatchResult. The constructor subscribes to point changes, clock ticks and the buttons of the
 * chest window, and the handlers add to private counters from then on. Watch ties a player's turns
 * to the popup tally and the decision clock, which keep their own counts. Result reads those
 * counts together with the state of the world at that moment, so it belongs after the last year;
 * Dispose takes the subscriptions off the game again.
 */
using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Director;
using Numen.Game.Services.Rewards.Windows;
using Numen.Game.World.Atheism;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;

namespace Numen.Testing.Players;

/// <summary>Watches a match, and writes down its result.</summary>
public sealed class Scorer : IDisposable
{
    private const float SecondsPerMinute = 60;

    private readonly TestGame _game;
    private readonly float _secondsPerYear = TimeController.Instance.GetNormalTickDuration();
    private readonly DecisionClock _decisions;
    private readonly PopupTally _popups;
    private readonly RewardWindowV2 _chest = UIController.Instance.GetWindow<RewardWindowV2>()!;
    private readonly List<ChestOffer> _chests = [];
    /// <summary>
    /// Kept in fields so that Dispose removes the very delegates that the constructor added; a
    /// lambda written anew there would match nothing.
    /// </summary>
    private readonly Action _pickLeft, _pickRight, _take;
    private int _points, _pointsEarned, _yearsOnLastUnbelieving, _yearsOnLastUnwon, _hurriedYears;
    private float _hurriedSecondsPerYear;
    private float _atheismPeak;
    private bool _couldBuyAtOnce, _hasOpened, _isLeftPicked;

    /// <summary>
    /// The points held now become the baseline for earnings, so it has to be built once the new
    /// game has dealt its starting points.
    /// </summary>
    public Scorer(TestGame game)
    {
        (_game, _points) = (game, game.Points);
        (_decisions, _popups) = (new(_secondsPerYear), new(_secondsPerYear));
        (_pickLeft, _pickRight, _take) = (() => _isLeftPicked = true, () => _isLeftPicked = false, NoteChest);
        EventManager.Instance.AddEventListener<EnlightenmentEvent>(OnPoints);
        EventManager.Instance.AddEventListener<TimeEvent>(OnTime);
        _chest.LeftCard.Button.Clicked += _pickLeft;
        _chest.RightCard.Button.Clicked += _pickRight;
        TakeButton.Clicked += _take;
    }

    private Button TakeButton => _chest.Node.SelfAndDescendants().First(node => node.Name == "ChestTake").Require<Button>();

    public void NoteOpening()
    {
        // Taken before any turn is played, since the first purchase would change the answer.
        _couldBuyAtOnce =
            AbilityController.Instance.Abilities.Any(ability => ability is { Learnable: true, HasPointsToPurchase: true });
        _hasOpened = true;
    }

    /// <summary>Counts the popups that the player finds as its turns begin.</summary>
    public void Watch(ScriptedPlayer player)
    {
        player.Stopped += window => _popups.Meet(window, _game.Year);
        player.Resumed += () => _popups.Clear(_game.Year);

        // What there is to decide is what the player finds: one who acts at once has still had the choice.
        player.Looking += () =>
        {
            // Turns that begin before NoteOpening do not count towards the decision times.
            if (_hasOpened)
                _decisions.OnYear();
        };
    }

    public MatchResult Result()
    {
        var world = CountryController.Instance;
        // Events with the id 0 are left out of both Events and Choices.
        var events = EventController.Instance.ShowedEvents.Select(shown => shown.Data).Where(data => data.EventID != 0).ToList();
        // Hurried years are timed apart: with 300 years, 60 of them hurried, at 2 and 0.05
        // seconds, Minutes is (240 * 2 + 60 * 0.05) / 60 = 8.05. A tie between the creeds counts
        // as Austerity.
        return new()
        {
            IsWon = _game.IsWon,
            IsLost = _game.IsLost,
            Years = _game.Year,
            PointsEarned = _pointsEarned,
            AbilitiesLearned = AbilityController.Instance.TakedAbilities.Count,
            AtheismPeak = _atheismPeak,
            Creed = world.TotalFanaticCount > world.TotalEnlightenmentCount ? Creed.Fanaticism : Creed.Austerity,
            CouldBuyAtOnce = _couldBuyAtOnce,
            YearsOnLastCountry = Math.Max(_yearsOnLastUnbelieving, _yearsOnLastUnwon),
            Events = [.. events.Select(data => data.EventID)],
            Choices = [.. events.Where(data => data.HasGameplayOption).Select(data => data.EventID)],
            Minutes = (((_game.Year - _hurriedYears) * _secondsPerYear) + (_hurriedYears * _hurriedSecondsPerYear)) / SecondsPerMinute,
            SecondsToFirstDecision = _decisions.SecondsToFirst,
            LongestSecondsUndecided = _decisions.LongestSecondsWithout,
            Popups = _popups.Stops,
            FlavourPopups = _popups.Flavour,
            PopupsInARow = _popups.InARow,
            Chests = _chests,
        };
    }

    public void Dispose()
    {
        EventManager.Instance.RemoveEventListener<EnlightenmentEvent>(OnPoints);
        EventManager.Instance.RemoveEventListener<TimeEvent>(OnTime);
        _chest.LeftCard.Button.Clicked -= _pickLeft;
        _chest.RightCard.Button.Clicked -= _pickRight;
        TakeButton.Clicked -= _take;
    }

    private void NoteChest()
    {
        var (left, right) = (_chest.LeftCard.Manager.SelectedReward, _chest.RightCard.Manager.SelectedReward);
        // Relies on a card being pressed before the take button, as ScriptedPlayer.Take does; the
        // flag keeps its value from one chest to the next.
        var taken = _isLeftPicked ? left : right;
        _chests.Add(new(ChestOffer.KindOf(left), ChestOffer.KindOf(right), ChestOffer.KindOf(taken)));
    }

    private void OnPoints(EnlightenmentEvent change)
    {
        // Spending lowers the baseline but not the earnings: from 10, totals of 14, 9 and 12 earn
        // 4 + 0 + 3 = 7.
        if (change.EventSubtype == EnlightenmentEventType.Update)
            (_pointsEarned, _points) = (_pointsEarned + Math.Max(0, change.Target - _points), change.Target);
    }

    private void OnTime(TimeEvent time)
    {
        if (time.EventSubtype != TimeEventType.Tick)
            return;

        var world = CountryController.Instance;
        // Stands before the early return below, so the peak covers hurried years too.
        _atheismPeak = Math.Max(_atheismPeak, AteismController.Instance.AteismProgressPercent);

        // Once the end is hurried through, a year takes a few hundredths of a second: nobody waits on a last country then.
        if (TimeController.Instance is { IsAcceleration: true } clock)
        {
            (_hurriedYears, _hurriedSecondsPerYear) = (_hurriedYears + 1, clock.AccelerationTickDuration);
            return;
        }

        // One year can raise both counters, which is why Result takes the larger and not the sum.
        if (world.MapCountries.Count(country => !country.FullBelieved) == 1)
            _yearsOnLastUnbelieving++;
        if (world.FirstTwoNotSuperBelieverCountries.Count == 1)
            _yearsOnLastUnwon++;
    }
}
