/*
 * Ends a lost game. SetText chooses the description for the kind of defeat, while AfterShow
 * reports the result, fills in the shares of the population and drops the saved run. The button
 * and the back button both leave through OpenMainMenu.
 */
using Numen.Game.Core.Bus;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Hud;
using Numen.Game.Interface.Menu;
using Numen.Game.Interface.Sound;
using Numen.Game.Services.Analytics;
using Numen.Game.World.Countries;

namespace Numen.Game.Interface.Endings;

/// <summary>The faith has failed.</summary>
public sealed partial class LoseWindow : BaseGameObject
{
    public override bool IsTimeBlocker => true;

    public override bool IsTimeBlockerForce => true;

    public static void OpenMainMenu()
    {
        // AfterShow clears the save too, but this method is static and so can't count on the
        // window having been shown.
        Player.Instance.ClearSave();
        AudioController.Instance.StopAll();
        FadeLoader.Instance.LoadMenu();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        FirebaseAnalytics.LevelEnd("Lose", Player.Points.Points);

        var world = CountryController.Instance;
        _enlightenedCount.Text = Percent.Text(world.TotalEnlightenmentCount / world.TotalCitizenCount);
        _fanaticCount.Text = Percent.Text(world.TotalFanaticCount / world.TotalCitizenCount);

        SaveController.SessionData.LastGameeStatus = LastGameeStatus.Lose;
        // Cleared as soon as the window shows, so that quitting here leaves no lost run to
        // continue.
        Player.Instance.ClearSave();
    }

    public override void ClickBackButton() => OpenMainMenu();

    /// <summary>
    /// An end type other than the two defeats leaves the description empty.
    /// </summary>
    public void SetText(EndType endType) => _description.Text = endType switch
    {
        EndType.LoseBeliever => LocalizationManager.Localize("LoseBelieverDescription").ReplaceReligionName(),
        EndType.LoseAtheism => LocalizationManager.Localize("LoseAtheismDescription").ReplaceReligionName(),
        _ => "",
    };
}
