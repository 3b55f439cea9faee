/*
 * Keeps the list of open hearths and a signed balance of per cents that they still owe the meter.
 * OpenHearth and CloseHearth change the balance but not the progress; PayOutHearths, run on each
 * tick once the religion is detected, moves the progress one step and brings the balance one
 * nearer to zero.
 */
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Events.Director;
using Numen.Game.Services.Achievements;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;

namespace Numen.Game.World.Atheism;

// Hearths add to the meter when they open and take from it when the faithful close them, one per cent a year.
public sealed partial class AteismController
{
    private readonly List<MapCountry> _activeHearthsCountries = [];
    /// <summary>
    /// Entries stay after a hearth closes, and a country that had two hearths is listed twice.
    /// </summary>
    private readonly List<MapCountry> _countriesWhenWasHearth = [];
    /// <summary>
    /// Per cents of the pool still to be paid out: above zero the progress will rise, below zero it
    /// will fall.
    /// </summary>
    private int _additionalAteismValue;
    private bool _hearthDisappearEvent;

    public int HearthCount => _activeHearthsCountries.Count;

    public IReadOnlyList<MapCountry> ActiveHearthsCountries => _activeHearthsCountries;

    /// <summary>One entry for every hearth that this game has seen.</summary>
    public IReadOnlyList<MapCountry> CountriesWhenWasHearth => _countriesWhenWasHearth;

    public int GetHearthWithFeatureCount(CountryFeatures feature) =>
        _activeHearthsCountries.Count(country => country.TargetHearthFeature == feature);

    public void OpenHearth(MapCountry country)
    {
        // The cast drops any fraction, since the balance is paid in whole per cents.
        _additionalAteismValue += (int)AteismConfig.SpawnHearthValue;
        _activeHearthsCountries.Add(country);
        _countriesWhenWasHearth.Add(country);
    }

    /// <param name="isClose">True when the faith won, false when the hearth did.</param>
    public void CloseHearth(MapCountry country, bool isClose)
    {
        // When the hearth wins, the balance is left as it is, so whatever remains of the opening
        // amount is still paid out.
        _activeHearthsCountries.Remove(country);
        if (isClose)
        {
            _additionalAteismValue -= Player.Instance.CurrentDifficulty.PercentForHearthUnlock;
            AchievementController.Instance.GiveAchievement(AchiemenetType.CloseHearth);
        }

        if (_hearthDisappearEvent)
            return;

        // Set before the archetype's switch is read, so just the first closing can bring the news,
        // even when the switch is off.
        _hearthDisappearEvent = true;
        if (Player.Instance.CurrentArchetype.EventConfig.EventFromCode.HearthDissapear)
        {
            var news = new EventHandlerData(
                "Eventdiscriptor_hearthDissapear", "Eventheader_hearthDissapear", country, [], "Character Monotheism");
            new InGameEvent(InGameEventType.Setup, new EventHandler(news)).Dispatch();
        }
    }

    private void PayOutHearths()
    {
        // The sign is the step: a balance of -7 gives -1 on each of seven ticks, and 0 ends the
        // payments.
        int step = Math.Sign(_additionalAteismValue);
        if (step == 0)
            return;

        ChangeAteismProgressInPercent(step, playParticles: false);
        _additionalAteismValue -= step;
    }
}
