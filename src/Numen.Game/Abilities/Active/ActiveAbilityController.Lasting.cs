using Numen.Game.Abilities.Active.Settings;
using Numen.Game.Abilities.Effects;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Saving;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;

namespace Numen.Game.Abilities.Active;

// What goes on for years after a use, and the omens: a continued game takes them up where they were left.
public sealed partial class ActiveAbilityController
{
    /// <summary>A use that was under way when the game was left, and goes on: its button comes back pressed.</summary>
    public bool ResumesUse(ActiveAbilityType type) => !_controllerLoaded && type switch
    {
        ActiveAbilityType.HigherSpiritWorld => _higherSpiritWorldActive,
        ActiveAbilityType.DivineWhirlwind => _whirlwinds.Count > 0,
        _ => false,
    };

    // The skill tree learns Omen again as a game is continued, which must not draw three new omens.
    private static bool OmensAreRestored => SaveController.GameData?.AbilityContainer?.Omens != null;

    public void SaveLasting(AbilityContainer container)
    {
        container.HigherSpiritWorldTime = _higherSpiritWorldActive ? _higherSpiritWorldTime : null;
        container.SecretMassTickCount = _secretMassTickCount;
        container.CountryWithSecretMass = IdsOf([.. World.MapCountries.Where(country => country.InSecretMass)]);
        container.CountryWithSecretMassCandles = IdsOf(_countriesWithCandles);
        container.TerrorFires = [.. _terrorFires.Where(fire => fire.IsBurning).Select(fire => new TerrorFireData
        {
            X = fire.Node.Position.X, Y = fire.Node.Position.Y, YearsLeft = fire.YearsLeft,
        })];
        (container.DarkGodsAppearTickCount, container.DarkGodsAppearPointsPerTick) =
            (_darkGodsAppearTickCount, _darkGodsAppearPointsPerTick);
        container.Whirlwinds = _whirlwinds.Count > 0 ? _whirlwinds.ConvertAll(tornado => tornado.Save()) : null;
        container.Omens = new()
        {
            OmenEventsID = OmenIds(OmenEvents),
            BaseOmenEventsID = OmenIds(BaseOmenEvents),
            CurrentOmenID = _currentOmen?.Data.EventID ?? 0,
            DelayBeforeShowOmenEvent = _delayBeforeShowOmenEvent,
            OmenEventShowed = _omenEventShowed,
        };
    }

    private static List<int> OmenIds(List<EventHandler> omens) => omens.ConvertAll(omen => omen.Data.EventID);

    /// <summary>The rules take effect at once, for the first year; what shows on the HUD comes with the game's start.</summary>
    private void ResumeLasting(AbilityContainer saved)
    {
        if (saved.HigherSpiritWorldTime is { } years)
        {
            EnterHigherSpiritWorld();
            _higherSpiritWorldTime = years;
        }

        _secretMassTickCount = saved.SecretMassTickCount;
        if (saved.CountryWithSecretMass is { Count: > 0 } gathered)
        {
            var mass = Settings<SecretMass>(ActiveAbilityType.SecretMass);
            foreach (var country in World.GetCountriesByID(gathered))
                country.ActivateSecretMass(mass);
        }

        (_darkGodsAppearTickCount, _darkGodsAppearPointsPerTick) =
            (saved.DarkGodsAppearTickCount, saved.DarkGodsAppearPointsPerTick);
        if (saved.Omens is { } omens)
            ResumeOmens(omens);
        foreach (var fire in saved.TerrorFires ?? [])
            LightTerrorFire(new Vector2(fire.X, fire.Y), fire.YearsLeft).ShowSettled();
        foreach (var whirlwind in saved.Whirlwinds ?? [])
            ResumeWhirlwind(whirlwind);
    }

    private void ResumeWhirlwind(WhirlwindData saved)
    {
        var lands = World.GetCountriesByID(saved.CountriesLeft).ToList();
        var tornado = Take<TornadoEffect>(PoolObjectType.Tornado);
        tornado.Resume(saved, lands, saved.HeadingTo is { } id ? World.GetCountryByID(id) : null);
        FollowWhirlwind(tornado);
    }

    private void ResumeOmens(OmenSaveData saved)
    {
        var definitions = Settings<Omen>(ActiveAbilityType.Omen).OmenEvents.ToList();
        OmenEvents = [.. saved.OmenEventsID.Select(id => definitions.Find(data => data.EventID == id))
            .OfType<EventData>().Select(data => new EventHandler(data))];
        BaseOmenEvents = OmenEvents.FindAll(omen => saved.BaseOmenEventsID.Contains(omen.Data.EventID));
        _currentOmen = OmenEvents.Find(omen => omen.Data.EventID == saved.CurrentOmenID);
        _delayBeforeShowOmenEvent = saved.DelayBeforeShowOmenEvent;
        _omenEventShowed = _currentOmen != null && saved.OmenEventShowed;
        _omenActive = OmenEvents.Count > 0;
    }

    private void ShowResumedLasting()
    {
        if (_higherSpiritWorldActive)
            ShowHigherSpiritWorld();
        AdoptShownOmen();
    }

    // An omen that came just before the quit is the very event that the director keeps among those shown, as it was.
    private void AdoptShownOmen()
    {
        if (!_omenEventShowed || _currentOmen is not { } omen
            || EventController.Instance.ShowedEvents.Find(shown => shown.Data.EventID == omen.Data.EventID) is not { } shown)
            return;

        OmenEvents = OmenEvents.ConvertAll(coming => coming == omen ? shown : coming);
        BaseOmenEvents = BaseOmenEvents.ConvertAll(unread => unread == omen ? shown : unread);
        _currentOmen = shown;
    }
}
