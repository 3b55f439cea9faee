/*
 * Keeps the chosen star count and turns the player's answer into saved state. SetStars records the
 * choice, RateGame acts on it, and NoRate sets only a delay.
 */
using Numen.Engine.Hosting;
using Numen.Game.Core.Saving;
using Numen.Game.Interface.Menu.Popups;
using Numen.Game.Services.Settings;

namespace Numen.Game.Services.Review;

/// <summary>Asks for one to five stars. A good rating leads to the store; any other answer puts the question off.</summary>
public sealed partial class RateUsWindow : MenuPopup
{
    private const int StarsForTheStore = 4;
    private const int GamesOfANewcomer = 5;
    private const int NewcomerDelayWins = 5, VeteranDelayWins = 10;

    private int _starCount;

    private static RateUsSavedData Saved => SaveController.PlayerData.RateUs;

    public void SetStars(int count)
    {
        _starCount = count;
        for (int i = 0; i < _stars.Count; i++)
            _stars[i].SetActive(i < count);
    }

    public void RateGame()
    {
        // Confirming without a choice leaves the count at 0, which is handled like 1 to 3 stars.
        if (_starCount < StarsForTheStore)
        {
            NoRate();
            return;
        }

        if (PlatformSettings.Instance.RateUs is { HasUrl: true } store)
            Browser.Open(store.Url);
        // Set before Show is called, because InAppReviewDefault opens this window for as long as
        // the flag is false.
        Saved.RateGame = true;
        SaveController.SavePlayer();
        InAppReviewController.Show().Forget();
        Close();
    }

    public void NoRate()
    {
        // After 4 finished games the delay is 5, after 5 it is 10.
        Saved.DelayBeforeShowRateUs =
            SaveController.PlayerData.Session.FinishedGames < GamesOfANewcomer ? NewcomerDelayWins : VeteranDelayWins;
        Close();
    }

    public override void ClickBackButton() => NoRate();
}
