/*
 * Turns the chart's routes into paths once, in Init, and then lets two events drive them. Gameplay
 * effects open paths, and clock ticks draw for a departure on the open ones. A path's Use flag is
 * shared with Ship: it is set here at departure and cleared by the ship at the end of its trip, so
 * a path that is in use gets no second departure. Load looks saved ids up in Paths, so it has to
 * run after Init.
 */
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Saving;
using Numen.Game.World.Countries;

namespace Numen.Game.World.Ships;

/// <summary>Opens sea paths when an event says so, and sends ships along the open ones.</summary>
public sealed class ShipController : SceneSingleton<ShipController>
{
    // Against a draw from 0 to 99, so 21 times in a hundred.
    private const int HighestDepartureDraw = 20;

    private readonly List<Path> _activePaths = [];

    public List<Path> Paths { get; private set; } = [];

    /// <summary>
    /// Throws when no path has this id, whereas Load passes over an unknown one.
    /// </summary>
    public void ActivateSeaPath(int pathId) => ActivateSeaPath(Paths.First(path => path.PathID == pathId));

    /// <summary>A path that is opened twice has twice the traffic.</summary>
    public void ActivateSeaPath(Path path)
    {
        path.Active = true;
        _activePaths.Add(path);
    }

    public void SpawnShip(Path path)
    {
        path.Use = true;
        PoolController.Instance.GetObject<Ship>(path.PathShip).InitShip(path);
    }

    public ShipContainer Save() =>
        new() { PathDatas = Paths.ConvertAll(path => new PathData { PathId = path.PathID, State = path.Active }) };

    /// <summary>Ships are not saved. A path that the chart no longer has is skipped.</summary>
    public void Load(ShipContainer container)
    {
        foreach (var saved in container.PathDatas ?? [])
        {
            if (saved.State && Paths.Find(path => path.PathID == saved.PathId) is { } open)
                ActivateSeaPath(open);
        }
    }

    protected override void Init()
    {
        // Both harbours are looked up now, so a wrong country id in the chart fails here and not
        // at some later departure.
        Paths = SeaChart.Shipped.Paths.ConvertAll(
            route => new Path(route, Harbour(route.BaseCountry), Harbour(route.TargetCountry)));
        this.Listen<TimeEvent>(OnTimeEvent);
        this.Listen<GameplayEffectEvent>(OnGameplayEffect);
    }

    private static MapCountry Harbour(string id) =>
        CountryController.Instance.GetCountryByID(id)
        ?? throw new ContentException(SeaChart.File, $"there is no country \"{id}\".");

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        if (timeEvent.EventSubtype != TimeEventType.Tick)
            return;

        foreach (var path in _activePaths)
        {
            // The draw comes last, so a path that is too early or in use spends no random number.
            if (timeEvent.Target.CurrentYear >= path.MinTick && !path.Use && Chance.Rules.Range(0, 100) <= HighestDepartureDraw)
            {
                SpawnShip(path);
                // At most one ship departs in a tick, which favours paths opened earlier: with two
                // free paths the first sails 21% of the time, the second 0.79 × 21%, about 17%.
                return;
            }
        }
    }

    private void OnGameplayEffect(GameplayEffectEvent effectEvent)
    {
        foreach (var effect in effectEvent.Target.GameplayEffect.GameplayEffect)
        {
            foreach (int pathId in effect.ActivateSeaPath?.Path ?? [])
                ActivateSeaPath(pathId);
        }
    }
}
