/*
 * Follows a single TestGame from founding to victory, then starts a second game in it and plays
 * that to defeat. Each picture shows what the steps before it have built up, so moving one changes
 * all that follow. Take lets 0.4 seconds pass before each picture, and Popup opens a window, takes
 * it and closes it again.
 */
using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Services.Rewards;
using Numen.Game.World.Atheism;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;
using Numen.Testing;

namespace Numen.Tools.Gallery.Pages;

/// <summary>One game from the founding to the victory, seen through the HUD and the windows that it opens.</summary>
internal sealed class HudPage : IGalleryPage
{
    public string Name => "hud";

    public void Shoot(Studio studio)
    {
        using var game = TestGame.Start(studio.NewHost()).NewGame();
        var world = CountryController.Instance;
        Take("founding");
        game.Select("Arabia");
        Take("chosen");

        game.FoundIn("Arabia");
        Take("founded");
        game.PlayYears(60).Click("Pause");
        Take("early");

        // Waits for a count of believing lands, not for a date, so the picture shows the same
        // stage of the game even if its pace is tuned.
        game.Click("Play").Bless(popularity: 0.25f, austerity: 0.05f, fanaticism: 0.03f)
            .PlayUntil(() => world.BelievedCountries.Count > 30).BackToMap();
        Take("midway");
        game.Click("InformationVariant");
        Take("country");
        game.PressBack().Select(null).PlayUntil(() => world.BelievedCountries.Count > 55).BackToMap().Click("PadSwitch");
        game.Points += 120;
        game.Do(() => AteismController.Instance.ChangeAteismProgressInPercent(-5, playParticles: true));
        Take("late");
        game.Click("Earth");
        Take("world");
        game.PressBack();

        Popup<AutoTapRewardPopup>("auto-tap");
        Popup<AteismPopup>("notice-atheism");
        Popup<MoreEnlightenmentPoint>("notice-points");
        Popup<DebtNotice>("notice-debt");
        Popup<AdsPausePopup>("notice-ads-pause");
        Popup<AdsNotLoadedPopup>("notice-no-ad");
        Popup<ConnectionWarningPopup>("notice-connection");
        Popup<LocalizationWarningGamePopup>("notice-translation");

        // Locked before the win, so that the windows after the victory find an archetype still
        // locked.
        Player.Archetypes.GetArchetypeDataByName(nameof(ArchetypeType.Shamanism))!.Locked = true;
        foreach (var country in world.MapCountries)
            country.SetBelieverAndSuperBeliever(1, 1);
        // Converting everyone does not end the game by itself here; it is played on until it
        // reports the win.
        game.ConvertEveryone().PlayUntil(() => game.IsWon).Wait(2);
        Take("victory");
        game.Click("EndMainMenu").Wait(3);
        Take("keys");

        // Filling the meter is likewise followed by play until the loss is reported.
        game.NewGame().FoundIn("Arabia").PlayYears(200).FillAtheismMeter().PlayUntil(() => game.IsLost).Wait(2);
        Take("defeat");

        // Adds to waits made by the caller: the victory is taken 2.4 seconds after the win.
        void Take(string picture) => studio.Take(game.Wait(0.4f).Host, picture);

        void Popup<T>(string picture) where T : BaseGameObject
        {
            game.Do(() => UIController.Instance.OpenWindow<T>());
            Take(picture);
            // Closes the window, so that it does not stand in the next picture.
            game.PressBack();
        }
    }
}
