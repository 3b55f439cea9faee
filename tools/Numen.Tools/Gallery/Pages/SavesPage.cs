/*
 * Brings about failures of saving and loading on purpose and photographs the notice that follows
 * each. The first game has its saves refused and then allowed again, is stopped as in a crash, and
 * starts anew over spoiled files. The second starts with a data folder that cannot be created. The
 * order matters, since each picture depends on the state left by the steps before it.
 */
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Interface.Menu;
using Numen.Testing;

namespace Numen.Tools.Gallery.Pages;

/// <summary>What the player is told when the saves do not reach the disk, or a save cannot be read.</summary>
internal sealed class SavesPage : IGalleryPage
{
    private const float Settling = 0.6f;

    public string Name => "saves";

    public void Shoot(Studio studio)
    {
        using (var game = TestGame.Start(studio.NewHost()).NewGame().FoundIn("Arabia").PlayYears(12))
        {
            void Take(string picture) => studio.Take(game.Wait(Settling).Host, picture);

            game.RefuseSaves().Do(Player.Instance.AutoSave).Wait(Settling);
            Take("refused");
            game.Click("NoticeOk").PressBack().Click("Save and exit").Wait(Settling);
            Take("exit-unsaved");

            game.Click("ExitUnsavedStay").PressBack().AllowSaves().Do(Player.Instance.AutoSave).Wait(Settling);
            Take("saved-again");

            game.BackToMap().Host.Stop(crash: true);
            // The save is overwritten with text that does not parse, and its backup and the
            // games-service folder are removed, so that the restart finds no other copy there to
            // fall back on. This comes after the stop, when the game no longer writes to them.
            File.WriteAllText(Path.Combine(game.Host.DataFolder, SaveController.fileNameGame), "torn");
            File.Delete(Path.Combine(game.Host.DataFolder, SaveController.fileNameGame + IOSaveController.postFixBackup));
            Directory.Delete(Path.Combine(game.Host.DataFolder, "games-service"), recursive: true);
            game.QuitAndStartAgain();
            Take("menu-unreadable");

            game.Do(() => UIMenuController.Instance.OpenWindow<SaveRefusedMenuPopup>());
            Take("menu-refused");
            game.PressBack().Do(() => UIMenuController.Instance.OpenWindow<SavedAgainMenuPopup>());
            Take("menu-saved-again");
        }

        // A folder under a file can never be made, whoever the user is.
        var host = studio.NewHost();
        // The profile is read before DataFolder changes, since the new path will hold no profile
        // to take the scale from.
        string profile = File.ReadAllText(Path.Combine(host.DataFolder, SaveController.fileNamePlayer));
        float scale = IOSaveController.LoadDataContainerFromString<PlayerSavedData>(profile)!.Settings.UIScale;
        // The assignment yields the new path, so the file is written at the very place where the
        // host will look for its folder.
        File.WriteAllText(host.DataFolder = Path.Combine(host.DataFolder, "Numen"), "a file is in the way");
        // The interface scale is carried over by hand, to keep this picture at the size of the
        // others.
        using (var game = TestGame.Start(host).Do(() => Player.Settings.UIScale = scale))
            studio.Take(game.Wait(Settling).Host, "menu-read-only");
    }
}
