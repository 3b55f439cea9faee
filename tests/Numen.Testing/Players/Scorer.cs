using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Events.Director;
using Numen.Game.World.Atheism;
using Numen.Game.World.Countries;

namespace Numen.Testing.Players;

/// <summary>Watches a match, and writes down its result.</summary>
internal sealed class Scorer : IDisposable
{
    private readonly TestGame _game;
    private int _points, _pointsEarned, _yearsOnLastUnbelieving, _yearsOnLastUnwon;
    private float _atheismPeak;
    private bool _couldBuyAtOnce;

    public Scorer(TestGame game)
    {
        (_game, _points) = (game, game.Points);
        EventManager.Instance.AddEventListener<EnlightenmentEvent>(OnPoints);
        EventManager.Instance.AddEventListener<TimeEvent>(OnTime);
    }

    public void NoteOpening() => _couldBuyAtOnce =
        AbilityController.Instance.Abilities.Any(ability => ability is { Learnable: true, HasPointsToPurchase: true });

    public MatchResult Result()
    {
        var world = CountryController.Instance;
        var events = EventController.Instance.ShowedEvents.Select(shown => shown.Data).Where(data => data.EventID != 0).ToList();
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
        };
    }

    public void Dispose()
    {
        EventManager.Instance.RemoveEventListener<EnlightenmentEvent>(OnPoints);
        EventManager.Instance.RemoveEventListener<TimeEvent>(OnTime);
    }

    private void OnPoints(EnlightenmentEvent change)
    {
        if (change.EventSubtype == EnlightenmentEventType.Update)
            (_pointsEarned, _points) = (_pointsEarned + Math.Max(0, change.Target - _points), change.Target);
    }

    private void OnTime(TimeEvent time)
    {
        if (time.EventSubtype != TimeEventType.Tick)
            return;

        var world = CountryController.Instance;
        _atheismPeak = Math.Max(_atheismPeak, AteismController.Instance.AteismProgressPercent);
        if (world.MapCountries.Count(country => !country.FullBelieved) == 1)
            _yearsOnLastUnbelieving++;
        if (world.FirstTwoNotSuperBelieverCountries.Count == 1)
            _yearsOnLastUnwon++;
    }
}
