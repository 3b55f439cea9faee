using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Saving;
using Numen.Game.Events.Director;
using Numen.Game.Services.Notifications;
using Numen.Game.Services.Social;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Session;
using Numen.Game.World.Ships;

namespace Numen.Game.Core.Profile;

// Writing the profile, the run and the cloud copy.
public sealed partial class Player
{
    private const float CloudSaveDelay = 0.1f;

    private Routine? _pendingCloudSave;

    /// <summary>The newest copy for the cloud that has not been sent.</summary>
    private byte[]? _cloudCopy;
    private bool _isGameRunning;

    public void SaveProfile()
    {
        WriteProfile();
        SaveCloudWithDelay();
    }

    /// <summary>Writes the run, but only while there is one: not before the faith is founded, and not after the end.</summary>
    /// <returns>Whether what there was to write reached the disk, as it is known in a later frame.</returns>
    public Task<bool> SaveGame()
    {
        if (!_isGameRunning)
            return Task.FromResult(true);

        SaveController.GameData = new GameSavedData
        {
            Archetype = CurrentArchetype.ArchetypeName,
            GameContainer = GameController.Instance.Save(),
            CountryContainer = CountryController.Instance.Save(),
            AbilityContainer = AbilityController.Instance.Save(),
            EventContainer = EventController.Instance.Save(),
            AteismContainer = AteismController.Instance.Save(),
            ShipContainer = ShipController.Instance.Save(),
            BubbleContainer = BubbleController.Instance.Save(),
            ReligionContainer = ReligionController.Instance.Save(),
            GameModeContainer = GameMode.Instance.Save(),
        };
        var written = SaveController.SaveData();
        SaveCloudWithDelay();
        return written;
    }

    /// <summary>Writes no more of this run, and takes back the one on the disk: it is what a relaunch would continue.</summary>
    public void ForgetUnsavedRun()
    {
        _isGameRunning = false;
        SaveController.LoadData();
    }

    public void AutoSave()
    {
        // The run's copy for the cloud holds the profile too, and would only replace one made for the profile.
        if (_isGameRunning)
            WriteProfile();
        else
            SaveProfile();
        SaveGame();
    }

    public void ClearSave()
    {
        // This ends a game as surely as its last year does, and a copy on another machine must know it came later.
        if (SaveController.FileExistData())
        {
            Religion.RunEnded = TimeSavedData.Now;
            WriteProfile();
        }

        SaveController.ClearGameData();
        BubbleController.Existing?.RewardChestUseCount = 0;
        NotificationController.Instance.UpdateNotifications();
        SaveCloudWithDelay();
    }

    /// <summary>
    /// A burst of saves sends one copy, the last. A save during an upload is sent when that ends: the last save before
    /// a quit or a defeat has no later one to make up for it.
    /// </summary>
    public void SaveCloudWithDelay()
    {
        // Until this run has merged the cloud's copy, that may hold another machine's newer game.
        if (!SocialPlatform.IsAuthenticated || !SaveController.SessionData.CloudCopyRead)
            return;

        _pendingCloudSave?.Stop();
        var record = new CloudSavedData { PlayerData = SaveController.PlayerData, GameData = SaveController.GameData };
        _cloudCopy = IOSaveController.SimpleContainerToByte(record);
        if (!SocialPlatform.SaveInProgress)
            _pendingCloudSave = Timers.After(Wait.RealSeconds(CloudSaveDelay), SendCloudCopy, this);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveIfThereIsARun();
    }

    // Some writes of the profile send no copy, and the delay would outlast the process. What is sent now, the
    // application lets finish before it ends.
    protected override void OnQuit()
    {
        SaveIfThereIsARun();
        SaveCloudWithDelay();
        _pendingCloudSave?.Stop();
        SendCloudCopy();
    }

    private void SendCloudCopy()
    {
        if (_cloudCopy is not { } bytes || SocialPlatform.SaveInProgress)
            return;

        _cloudCopy = null;
        SocialPlatform.Save(CloudSavedData.fileName, bytes);
    }

    private void WriteProfile()
    {
        SaveArchetypes();
        SaveController.SavePlayer();
        NotificationController.Instance.UpdateNotifications();
    }

    private void SaveIfThereIsARun()
    {
        if (SaveController.FileExistData())
            AutoSave();
    }

    // The profile subscribed before any scene of play existed, so it hears this before anyone asks for a save.
    private void OnGameEvent(GameEvent gameEvent)
    {
        if (gameEvent.EventSubtype is GameEventType.Start or GameEventType.Win or GameEventType.Lose or GameEventType.Restart)
            _isGameRunning = gameEvent.EventSubtype == GameEventType.Start;

        // Counted at the founding, not on entering the map: a profile that founded nothing is not worth keeping.
        if (gameEvent.EventSubtype == GameEventType.Start)
            Archetypes.AddStartedArchetype(CurrentArchetype.ArchetypeName);

        // The menu's word about a save that could not be read is about the game before this one.
        if (gameEvent.EventSubtype == GameEventType.Start)
            SaveController.SessionData.SaveUnreadable = false;
    }
}
