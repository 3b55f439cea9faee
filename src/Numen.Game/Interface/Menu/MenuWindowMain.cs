/*
 * Connects the first window's buttons to what they open and keeps Continue in line with the saved
 * game. Init attaches the handlers once; AfterShow and each successful purchase run UpdateVisual.
 * A new game starts by opening ArchetypeWindow, while Continue loads the game directly.
 */
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Menu.Archetypes;
using Numen.Game.Interface.Menu.Popups;
using Numen.Game.Services.Analytics;
using Numen.Game.Services.Links;

namespace Numen.Game.Interface.Menu;

/// <summary>The first window: the title, and the ways into a game.</summary>
public sealed partial class MenuWindowMain : BaseMenuObject
{
    public override void Init()
    {
        base.Init();
        _continueButton.Clicked += Menu.LoadGame;
        _newGameButton.Clicked += OnClickNewGame;
        _settingButton.Clicked += () => Menu.OpenWindow<SettingsWindowMainMenu>();
        _languageButton.Clicked += () => Menu.OpenWindow<LanguageSelectionPopup>();
        _discordButton.Clicked += () => Menu.OpenWindow<DiscordPopup>();
        // With no link set there is nothing to open, so the button is hidden.
        _discordButton.Node.SetActive(DiscordPopup.DiscordLink.Length > 0);

        // Leaving goes through the back key or the settings.
        _exitButton.Clicked += Menu.CloseGame;
        _exitButton.Node.SetActive(false);
        Player.Instance.PurchaseSuccess += OnPurchaseSuccess;
    }

    /// <summary>
    /// Takes off the handler added in Init, or the player would go on calling a destroyed window.
    /// If the player is already gone, nothing is done.
    /// </summary>
    public override void Destroy() => Player.Existing?.PurchaseSuccess -= OnPurchaseSuccess;

    public override void AfterShow()
    {
        base.AfterShow();
        UpdateVisual();
    }

    public override void ClickBackButton() => CloseApp.Instance.Close();

    public void UpdateVisual()
    {
        // A saved game turns Continue on and hides the caption. With none, Continue is grey, and
        // the caption joins it only if a save was there but could not be read.
        _continueButton.Interactable = SaveController.GameData != null;

        // Otherwise Continue would only be grey, and say nothing of why.
        _unreadable.Node.SetActive(SaveController.GameData == null && SaveController.SessionData.SaveUnreadable);
    }

    private static void OnClickNewGame()
    {
        FirebaseAnalytics.NewGameButton("ClickButton");
        Menu.OpenWindow<ArchetypeWindow>();
    }

    private void OnPurchaseSuccess(string product) => UpdateVisual();
}
