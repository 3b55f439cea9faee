/*
 * Gives each answer to a prepared country and compares the world before and after with what the
 * effects promise. For every carrier of effects an Answer runs Prepare, Look, Give, Look, Check
 * and CleanUp in that order, inside one game that all carriers of an archetype share. Each must
 * therefore set its own starting point and clear away what it leaves. Faults are gathered instead
 * of thrown, so a single run names all the answers that fail.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.Events.Effects;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Points;
using Numen.Game.World.Ships;
using Numen.Game.World.Tuning;
using Numen.Testing.ContentChecks;
using static Numen.Game.Events.Effects.EnlightenmentPointsEffectType;
using EventHandler = Numen.Game.Events.Director.EventHandler;

namespace Numen.Game.Tests.Events;

/// <summary>Every shipped answer, and every event's own effects, change the world as they say, by way of the director.</summary>
public sealed class AnswerTests
{
    /// <summary>
    /// Every handler gets this country as its target, whatever the event's spawn rules would
    /// choose.
    /// </summary>
    private const string Target = "Mesopotamia";

    public static TheoryData<ArchetypeType> Archetypes => [.. Enum.GetValues<ArchetypeType>()];

    [Theory]
    [MemberData(nameof(Archetypes))]
    public void Every_answer_does_to_the_world_what_it_says(ArchetypeType archetype)
    {
        using var game = TestGame.Start().NewGame(archetype).FoundIn(EventGame.Home).Do(TimeController.Instance.SetPause);
        // Must come before the first answer, since CleanUp restores this same state after each
        // one.
        game.Do(LearnEverything);
        List<string> faults = [];

        // The shared events are answered in the first archetype's game, and each archetype's own in its own.
        foreach (var (_, file, data) in ListedEvent.Of(Player.Instance.CurrentArchetype))
        {
            if (archetype != default && file != EventFile.FileOf(archetype))
                continue;

            // An event with options is judged by these, its negative effect and its start effect.
            // One without has its own effects wrapped as a carrier, so that both kinds take the
            // same path. Absent effects are null here and drop out in the loop.
            IEventGameplayEffect?[] carriers = data.GameplayOption.Count > 0
                ? [.. data.GameplayOption, data.NegativeEffect, data.StartEffect]
                : [new EventGameplayOptionBase(data.GameplayEffect, ""), data.StartEffect];
            // Numbers are given before the filter, so a fault names the carrier's place in the
            // full list: with two options, the negative effect is 3 and the start effect 4, even
            // when option 1 has no effects and is skipped.
            foreach (var (index, carrier) in carriers.Index().Where(pair => pair.Item is { GameplayEffect.Count: > 0 }))
            {
                var handler = new EventHandler(data) { Data = { TargetCountry = game.Country(Target) } };
                var answer = new Answer(handler, carrier!);
                game.Do(answer.Prepare);
                // Taken after Prepare, so that none of the preparation counts as a change made by
                // the answer.
                var before = answer.Look();
                game.Do(answer.Give);
                var after = answer.Look();
                // Must precede CleanUp, because Check reads the country's features and religion
                // live and not from the two snapshots.
                faults.AddRange(answer.Check(before, after).Select(fault => $"Event {data.EventID}, {index + 1}: {fault}"));
                game.Do(answer.CleanUp);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>No answer then buys its ability, whose own effects would mingle with the answer's.</summary>
    private static void LearnEverything()
    {
        // Goes through the bus like a purchase by the player. Abilities already owned are skipped,
        // so calling it again buys back just what an answer took away.
        foreach (var ability in AbilityController.Instance.Abilities.Where(ability => !ability.Purchased))
            new AbilityEvent(AbilityEventType.BuyAbility, ability).Dispatch();
    }

    /// <summary>One carrier of effects given as the director gives it, and what it should have done.</summary>
    private sealed class Answer(EventHandler handler, IEventGameplayEffect carrier)
    {
        private readonly List<EventGameplayEffect> _effects = carrier.GameplayEffect;
        private readonly List<string> _faults = [];
        private readonly MapCountry _country = handler.Data.TargetCountry!;
        private EffectValue.PopulationValue _preview = new();
        /// <summary>
        /// The sizes of the population moves added up without their signs, which widens the
        /// tolerance in CheckCountry.
        /// </summary>
        private double _moved;
        /// <summary>
        /// Read in Prepare, before the answer can shift the balance it is worked out from.
        /// </summary>
        private float _multiplier;

        private IEnumerable<EventGameplayEffectAbility> Abilities =>
            _effects.Select(effect => effect.Ability).OfType<EventGameplayEffectAbility>();

        /// <summary>Gives it room to act: half the country believes, atheism is half way, and points abound.</summary>
        public void Prepare()
        {
            // Takes the difference and not a total: a country of 1000 with 900 citizens left gets
            // 100 more.
            _country.ChangeCitizenCount(_country.Data.Population - _country.CitizenCount, updateDependency: false);
            _country.SetBelieverAndSuperBeliever(0.5f, 0);
            _country.ChangeEnlightenmentCount(_country.CitizenCount / 10);
            _country.ChangeFanaticCount(_country.CitizenCount / 10);
            // The counts were just changed by hand, the citizens without their dependents, so the
            // cached values are renewed before the preview reads them.
            CountryController.Instance.UpdateCachingValue();

            var meter = AteismController.Instance;
            // Progress is a fraction and the change is in percent: from 0.62 the step is 50 - 62 =
            // -12, which lands on 50. Half way leaves room for a move in either direction.
            meter.ChangeAteismProgressInPercent(50 - (meter.AteismProgressPercent * 100), playParticles: false);
            // Set and not added, so points spent or won by earlier answers do not carry over, and
            // an answer that takes points has some to take.
            EnlightenmentController.Instance.EnlightenmentPointCount = 1000;

            // The speed's figure starts at its least, so an answer that slows atheism needs a step to take away; and it stops at
            // its top, which the answers before may have reached, so one that hastens atheism needs room to climb.
            if (_effects.Exists(effect => effect.Ateism is (AteismEffectType.ChangeTemp, { Value: < 0 })))
                meter.AddTempFromEvents(3);
            else if (_effects.Exists(effect => effect.Ateism is (AteismEffectType.ChangeTemp, { Value: > 0 })))
                meter.AddTempFromEvents(-UIController.Instance.Main.AteismPanel.AtheismTempStep);

            // What an answer teaches is not known before it, and what it takes away is.
            foreach (var (kind, ids) in Abilities)
            {
                foreach (var ability in AbilityController.Instance.GetAbilities(ids))
                {
                    // Finds the abilities already in the state the answer should bring about, and
                    // flips them. For Activate an owned ability is returned; for the other kind a
                    // missing one is bought. Without this the check on Learned could pass though
                    // the answer did nothing.
                    if (ability.Purchased == (kind == AbilityEffectType.Activate))
                        Teach(ability, learn: !ability.Purchased);
                }
            }

            // This and the two figures below depend on the counts and abilities set above, so they
            // come last in Prepare and before Give.
            _preview = carrier.CalculateEffect(_country).Population;
            _multiplier = meter.GetMultiplierRatioEnlightenedFanatics(carrier);
            // Signs are dropped so that opposite moves do not cancel: +500 and -300 count as 800,
            // not 200.
            _moved = _effects.Select(effect => effect.Population).OfType<EventGameplayEffectPopulation>().Sum(move =>
                Math.Abs(CountryController.GetPopulationValue(move.EffectType, move.ValueSelector, _country, isRevert: false)));
        }

        public void Give()
        {
            // Each kind of carrier takes its own road: an option goes out as a chosen option, a
            // negative effect is invoked on the controller, and whatever is neither is sent as a
            // plain effect event.
            if (carrier is EventGameplayOption option)
                new GameplayOptionEvent(GameplayOptionEventType.Activate, new(handler, option)).Dispatch();
            else if (carrier is EventNegativeEffect)
                EventController.Instance.InvokeNegativeEvent(handler);
            else
                new GameplayEffectEvent(GameplayEffectEventType.Activate, new(handler, carrier)).Dispatch();
        }

        public void CleanUp()
        {
            TestGame.CloseWindows();
            // Works on a copy, since returning a bubble may take it out of the list being walked.
            BubbleController.Instance.ActiveBubbles.ToList().ForEach(bubble => bubble.ForceReturnBubble());
            // A hearth opened by this answer would otherwise stand in the same country when the
            // next one is prepared.
            if (_country.HasAteismHearth)
                _country.CloseAteismHearth(-1, isClose: false);
            LearnEverything();
        }

        /// <summary>
        /// Copies the figures into new arrays and dictionaries, so the first snapshot does not
        /// follow the world when the answer is given.
        /// </summary>
        public World Look()
        {
            var (religion, meter, points) =
                (ReligionController.Instance, AteismController.Instance.Save(), EnlightenmentController.Instance);
            var land = _country;
            // The order of the first array must match the numbers of StatType, because the check
            // indexes it by (int)stat. Ability ids and events are made distinct first, as
            // ToDictionary throws on a repeated key. An ability that is not found counts as not
            // learned.
            return new World(
                [religion.Popularity, religion.Austerity, religion.Fanaticism], points.EnlightenmentPointCount,
                points.SpawnBubbleChance, meter.AteismProgress, meter.AteismPool, meter.TempFromEvents,
                [land.CitizenCount, land.BelieverCount, land.SuperBelieverCount, land.EnlightenmentCount, land.FanaticCount],
                Abilities.SelectMany(effect => effect.Abilities).Distinct()
                    .ToDictionary(id => id, id => AbilityController.Instance.GetAbility(id)?.Purchased == true),
                ShipController.Instance.Paths.ToDictionary(path => path.PathID, path => path.Active),
                EventController.Instance.GetAllEventHandlers().DistinctBy(other => other.Data.EventID)
                    .ToDictionary(other => other.Data.EventID, other => other.Weight));
        }

        public List<string> Check(World before, World after)
        {
            CheckReligionAndMeter(before, after);
            CheckCountry(before, after);
            foreach (var (kind, ids) in Abilities)
            {
                // Look gathers its ids from the same effects, so each id here has an entry in
                // Learned.
                foreach (int id in ids.Where(id => after.Learned[id] != (kind == AbilityEffectType.Activate)))
                    _faults.Add($"ability {id} was not {(kind == AbilityEffectType.Activate ? "learned" : "taken away")}.");
            }

            foreach (int path in _effects.SelectMany(effect => effect.ActivateSeaPath?.Path ?? []))
            {
                if (!after.OpenPaths[path])
                    _faults.Add($"the sea path {path} did not open.");
            }

            // Options and negative effects can shift the weights of other events; any other
            // carrier yields an empty list, and the loop below does nothing.
            var (others, weight) = carrier switch
            {
                EventGameplayOption option => (option.EventID, option.AddWeight),
                EventNegativeEffect negative => (negative.EventID, negative.AddWeight),
                _ => (new List<int>(), 0f),
            };
            // An id listed twice is raised twice, hence the grouping. Events with no handler in
            // the running game have no weight to compare and are passed over.
            foreach (var group in others.GroupBy(id => id).Where(group => before.Weights.ContainsKey(group.Key)))
            {
                int was = before.Weights[group.Key];
                // A weight stops at zero: from 2, a change of -5 is expected to give -2. Weights
                // are whole numbers, so half a point is allowed for rounding.
                Expect($"the weight of event {group.Key}", Math.Max(-was, weight * group.Count()), after.Weights[group.Key] - was,
                    0.5);
            }

            return _faults;
        }

        private static void Teach(AbilityObject ability, bool learn) =>
            new AbilityEvent(learn ? AbilityEventType.BuyAbility : AbilityEventType.ReturnAbility, ability).Dispatch();

        private void CheckReligionAndMeter(World before, World after)
        {
            // Learning and forgetting move the stats and the meter by the abilities' own effects too.
            if (!Abilities.Any())
            {
                // Runs over all stats and not just those named: one that no effect mentions sums
                // to 0 and must stay where it was.
                foreach (var stat in Enum.GetValues<StatType>())
                {
                    Expect($"{stat}", Sum(effect => effect.Stat?.StatType == stat ? effect.Stat.ValueSelector.Value : null),
                        after.Stats[(int)stat] - before.Stats[(int)stat]);
                }

                float percent = Sum(effect => effect.Ateism is (AteismEffectType.ChangePool, var value) ? value.ValueInt : null);
                // The change is a percentage of the pool as it was before: a pool of 2000, a
                // multiplier of 1 and 5 percent give 100.
                Expect("atheism", before.Pool / 100f * _multiplier * percent, after.Progress - before.Progress, 0.01);
            }

            int gifts = (int)Sum(effect =>
                effect.EnlightenmentPoints is { EffectType: AddPoints } gift ? gift.ValueSelector.ValueInt : null);
            Expect("points", gifts, after.Points - before.Points);
            float luck = Sum(effect =>
                effect.EnlightenmentPoints is { EffectType: SpawnChance } more ? more.ValueSelector.Value : null);
            // The enlightened strengthen the gain: 0.1 with a modifier of 0.5 is expected to add
            // 0.15.
            Expect("the chance of bonus bubbles", luck * (1 + CountryController.Instance.ModifierEnlightened),
                after.BubbleChance - before.BubbleChance, 0.01);
            float speed = Sum(effect => effect.Ateism is (AteismEffectType.ChangeTemp, var value) ? value.Value : null);
            // Compares direction alone, so any fall satisfies a negative sum. A sum of zero
            // demands that the speed has not moved at all.
            Expect("the sign of atheism's speed", Math.Sign(speed), Math.Sign(after.SpeedFromEvents - before.SpeedFromEvents), 0);
        }

        private void CheckCountry(World before, World after)
        {
            var (was, now) = (before.People, after.People);
            foreach (var types in _effects.Select(effect => effect.CountryType).OfType<EventGameplayEffectCountryType>())
            {
                CountryFeatures[] wanted = [types.MilitancyType.ToCountryFeatures(), types.WelfareType.ToCountryFeatures(),
                    types.AdvancedType.ToCountryFeatures(), types.ReligionType.ToCountryFeatures()];
                // Random stands for a type the answer leaves open, so it asks nothing of the
                // country.
                foreach (var type in wanted.Where(type => type != CountryFeatures.Random))
                {
                    if (!_country.MapCountryFeatures.Contains(type))
                        _faults.Add($"the country did not become {type}.");
                }
            }

            if (handler.Data.Subtype == EventSubtype.Hearth && carrier is EventNegativeEffect)
            {
                if (_country.HasReligion)
                    _faults.Add("the hearth left the faith in its country.");
            }
            else if (_effects.Find(effect => effect.Status != null)?.Status is var (believer, devout))
            {
                // Status sets shares instead of adding. With 1000 citizens, 0.4 and 0.25 mean 400
                // believers and 100 super-believers, the second share being taken from the new
                // believers. From 500 and 0 that is a change of -100 and +100, give or take one
                // for rounding.
                Expect("believers", Math.Truncate(now[0] * believer) - was[1], now[1] - was[1], 1);
                Expect("super-believers", Math.Truncate(now[1] * devout) - was[2], now[2] - was[2], 1);
            }
            else
            {
                // The preview adds up the moves from the counts before the first, while each move follows the one before.
                double tolerance = 1 + (_moved / 10);
                (string, long, int)[] moves =
                    [("citizens", _preview.Citizen, 0), ("believers", _preview.Believers, 1),
                        ("enlightened", _preview.Enlightened, 3), ("fanatics", _preview.Fanatics, 4)];
                // The last member is the place in World.People, and a preview of zero is not
                // compared. With moves of +500 and -300 the tolerance is 1 + 80 = 81.
                foreach (var (what, change, index) in moves.Where(move => move.Item2 != 0))
                    Expect(what, change, now[index] - was[index], tolerance);
            }
        }

        /// <summary>
        /// An effect without the part asked for returns null and adds nothing.
        /// </summary>
        private float Sum(Func<EventGameplayEffect, float?> part) => _effects.Sum(effect => part(effect) ?? 0);

        /// <summary>
        /// Notes a fault and goes on, so one answer can report several. A difference equal to the
        /// tolerance still passes, and for whole numbers the default demands an exact match.
        /// </summary>
        private void Expect(string what, double expected, double actual, double tolerance = 1e-4)
        {
            if (Math.Abs(expected - actual) > tolerance)
                _faults.Add($"{what} changed by {actual}, not by {expected}.");
        }
    }

    /// <param name="Stats">Popularity, austerity and fanaticism.</param>
    /// <param name="People">The country's citizens, believers, super-believers, enlightened and fanatics.</param>
    private sealed record World(
        float[] Stats, int Points, float BubbleChance, float Progress, int Pool, float SpeedFromEvents, double[] People,
        Dictionary<int, bool> Learned, Dictionary<int, bool> OpenPaths, Dictionary<int, int> Weights);
}
