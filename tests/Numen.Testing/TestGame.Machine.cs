using Numen.Game.Core.Saving;

namespace Numen.Testing;

public sealed partial class TestGame
{
    /// <summary>Quits, changes the profile on disk as a player with a text editor might, and starts again.</summary>
    public TestGame QuitAndEditProfile(Action<PlayerSavedData> edit)
    {
        Do(SaveController.SavePlayer);
        var profile = ProfileOnDisk() ?? throw new InvalidOperationException("No profile was saved.");
        edit(profile);
        Do(() => IOSaveController.SaveDataContainerToJson(SaveController.fileNamePlayer, profile));
        return QuitAndStartAgain(crash: true);
    }
}
