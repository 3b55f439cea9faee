/*
 * Leads a funnel from country to country, raising or lowering the believers of each, and returns
 * to the pool after the last. InitTornado and Resume both go through Begin, which fills the shared
 * state and starts the Tour routine. Tour waits until _nextAt, takes the next country off the
 * list, starts the move and changes the believers at once. Save writes down that same state, so
 * that Resume can go on in the middle of a leg.
 */
using Numen.Engine.Animation;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Values;
using Numen.Game.World.Countries;

namespace Numen.Game.Abilities.Effects;

/// <summary>
/// A whirlwind that tours some countries. It drops new believers on them, or where all believe, carries some off.
/// </summary>
public sealed class TornadoEffect : MapEffect
{
    public const float AnimTime = 15;

    private const int PercentMoved = 10;

    private readonly Node[] _pathVariants =
    [
        FunnelLook.Build(Hues.Foam, debris: Hues.Laurel),
        FunnelLook.Build(Palette.Parchment, debris: Hues.Blood),
        FunnelLook.Build(Hues.Lightning, debris: Hues.Amber),
    ];

    private readonly List<MapCountry> _countriesLeft = [];
    private Node? _funnel;
    private MapCountry? _heading;
    private int _look;
    private float _secondsPerCountry;
    /// <summary>
    /// The moment, on the running clock, when the funnel turns to the next country or, after the
    /// last, ends its rest.
    /// </summary>
    private double _nextAt;

    /// <summary>The lands that the whirlwind has still to visit, in the order of its tour; it rests a while after the last.</summary>
    public IReadOnlyList<MapCountry> CountriesLeft => _countriesLeft;

    /// <summary>On its tour, or resting after the last land.</summary>
    public bool Touring { get; private set; }

    /// <summary>
    /// The list must not be empty, as its first entry is the starting point and its count the
    /// divisor. The 15 seconds are shared out, so five countries get 3 seconds each. The funnel
    /// begins on the first one, and its first leg keeps it there.
    /// </summary>
    public void InitTornado(IReadOnlyList<MapCountry> countries) =>
        Begin(
            countries[0].ObjectPosition.Position, countries, AnimTime / countries.Count, firstIn: 0,
            Chance.Decor.Range(0, _pathVariants.Length));

    /// <summary>Takes up a tour that a quit cut short, from where the funnel stood.</summary>
    public void Resume(WhirlwindData saved, IReadOnlyList<MapCountry> countriesLeft, MapCountry? heading)
    {
        Begin(new Vector3(saved.X, saved.Y, 0), countriesLeft, saved.SecondsPerCountry, saved.SecondsToNext, saved.Look);
        // Set after Begin, which clears it. This country had its believers changed when the funnel
        // set off and is no longer on the list, so only the rest of the move is made up.
        _heading = heading;
        if (heading != null)
            Tween.Move(_funnel!, heading.ObjectPosition.Position, saved.SecondsToNext);
    }

    /// <summary>
    /// The time is saved as what remains, because _nextAt means nothing on another clock. One
    /// second into a leg of 3, SecondsToNext is 2; a moment already past gives 0.
    /// </summary>
    public WhirlwindData Save() => new()
    {
        X = _funnel?.Position.X ?? 0,
        Y = _funnel?.Position.Y ?? 0,
        SecondsPerCountry = _secondsPerCountry,
        SecondsToNext = (float)Math.Max(0, _nextAt - Time.Now),
        CountriesLeft = _countriesLeft.ConvertAll(country => country.Data.CountryID),
        HeadingTo = _heading?.Data.CountryID,
        Look = _look,
    };

    private void Begin(Vector3 from, IReadOnlyList<MapCountry> countries, float secondsPerCountry, float firstIn, int look)
    {
        // Keeps a saved look from pointing outside the variants.
        _look = Math.Clamp(look, 0, _pathVariants.Length - 1);
        var funnel = _funnel = _pathVariants[_look];
        funnel.Position = from;
        funnel.SetActive(true);
        _countriesLeft.Clear();
        _countriesLeft.AddRange(countries);
        _heading = null;
        (_secondsPerCountry, _nextAt, Touring) = (secondsPerCountry, Time.Now + firstIn, true);
        StartRoutine(Tour(funnel));
    }

    private IEnumerable<Wait> Tour(Node funnel)
    {
        while (_countriesLeft.Count > 0)
        {
            if (_nextAt > Time.Now)
                yield return Wait.Seconds((float)(_nextAt - Time.Now));

            var country = _countriesLeft[0];
            _countriesLeft.RemoveAt(0);
            _heading = country;
            Tween.Move(funnel, country.ObjectPosition.Position, _secondsPerCountry);
            // Decided as the funnel sets off, not when it arrives, so a save during the leg
            // already holds the new count.
            if (country.FullBelieved)
                country.DecreaseBelieverCountInPercent(PercentMoved);
            else
                country.IncreaseBelieverCountInPercent(PercentMoved);
            _nextAt = Time.Now + _secondsPerCountry;
        }

        // Lets the last leg run its time before the funnel vanishes. For a tour resumed with an
        // empty list this is the only wait.
        if (_nextAt > Time.Now)
            yield return Wait.Seconds((float)(_nextAt - Time.Now));
        funnel.SetActive(false);
        Touring = false;
        ReturnToPool();
    }

    /// <summary>
    /// All variants join the scene inactive. Begin wakes the chosen one and Tour puts it away
    /// again, so a later tour can show another.
    /// </summary>
    protected override void OnBuild() => _pathVariants.ForEach(funnel => Node.AddChild(funnel.Inactive()));
}
