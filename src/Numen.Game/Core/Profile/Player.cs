using Numen.Game.Core.Bus;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Saving;
using Numen.Game.Interface.Menu.NewGame;
using Numen.Game.Services.Remote;
using Numen.Game.Services.Social;
using Numen.Game.Services.Settings;
using Numen.Game.World.Tuning;

namespace Numen.Game.Core.Profile;

/// <summary>The profile in use: what is being played, what is unlocked, and when it is all saved.</summary>
public sealed partial class Player : ApplicationSingleton<Player>
{
    public static PointsSavedData Points => SaveController.PlayerData.Points;

    public static VersionSavedData Version => SaveController.PlayerData.Version;

    public static SettingsSavedData Settings => SaveController.PlayerData.Settings;

    public static ArchetypesSavedData Archetypes => SaveController.PlayerData.Archetypes;

    public static ReligionSavedData Religion => SaveController.PlayerData.Religion;

    /// <summary>Of the current or next game. Null until a save or the menu has chosen one.</summary>
    public Archetype CurrentArchetype { get; private set; } = null!;

    /// <inheritdoc cref="CurrentArchetype"/>
    public DifficultyLevel CurrentDifficulty { get; private set; } = null!;

    /// <summary>The next game to start is a restart.</summary>
    public bool IsRestart { get; set; }

    /// <summary>The playable archetypes, in menu order.</summary>
    public List<Archetype> BaseArchetype => PlatformSettings.Instance.ConfigSettings.ArchetypeCollections.BaseArchetype;

    public bool IsPCBuild => PlatformSettings.Instance.IsPCBuild;

    /// <summary>Asking for the instance has already done the work.</summary>
    public void Create()
    {
    }

    protected override void Init()
    {
        this.Listen<GameEvent>(OnGameEvent);
        Stage.SceneUnloaded += _ => _isGameRunning = false;
        SocialPlatform.SaveEnded += SendCloudCopy;
        SocialPlatform.Authenticated += OnSignedIn;
        SaveHealth.CheckFolder();
        ReadProfile();
    }

    /// <summary>At start-up, and again when a later merge has put another pair in the files.</summary>
    private void ReadProfile()
    {
        if (SaveController.LoadPlayer())
        {
            SaveController.LoadData();
            LoadSave();
        }
        else
        {
            ClearSave();
            SaveProfile();
        }

        FetchRemoteParameters();
        UpdateTutorialActive();
        LoadArchetypes();
        CheckVersion();
        SetLocalization();
        UnlockComboEvents();
        ConvertPointToKey();

        // Whichever pair the merge kept, the cloud is to hold it, and the changes just made.
        if (SaveController.SessionData.CloudCopyRead)
            SaveCloudWithDelay();
    }

    private static void UpdateTutorialActive()
    {
        PlatformSettings.Instance.Tutorial.SetEnable(false);
        var tutorial = SaveController.PlayerData.Tutorial;
        tutorial.TutorialMainActive = tutorial.TutorialAbilityTipActive = tutorial.TutorialAbilityCategoryInfoActive = false;
    }

    private static void CheckVersion()
    {
        Version.CheckmarkState = Version.CurrentVersion != App.Version;
        Version.CurrentVersion = App.Version;
    }

    private static void SetLocalization()
    {
        if (string.IsNullOrEmpty(Settings.CurrentLanguage))
        {
            LocalizationManager.AutoLanguage();
            Settings.CurrentLanguage = LocalizationManager.Language;
        }
        else
        {
            LocalizationManager.Language = Settings.CurrentLanguage;
        }

        LocalizationManager.UpdateFont();
    }

    private static void ConvertPointToKey()
    {
        if (Points.IsConverted)
            return;

        Points.IsConverted = true;
        Points.Points += Archetypes.Archetypes.Where(record => record.Locked).Sum(record => record.CurrentPointCount);
    }

    private void LoadSave()
    {
        Religion.ReligionName = NameInputWindow.AsEntered(Religion.ReligionName);
        var archetype = BaseArchetype.Find(playable => playable.ArchetypeName == Religion.CurrentArchetype);
        if (archetype?.DifficultyLevels.Find(level => level.Type == Religion.CurrentDifficultyType) is { } difficulty)
            (CurrentArchetype, CurrentDifficulty) = (archetype, difficulty);
        else
            ClearSave();

        // Continued under another archetype, a run would lose the abilities that only its own can read.
        if (SaveController.GameData is { Archetype: { } played } && played != Religion.CurrentArchetype)
        {
            Log.Warning($"Player LoadSave the run is of {played}, the profile of {Religion.CurrentArchetype}");
            ClearSave();
        }
    }

    private void FetchRemoteParameters()
    {
        var (remote, defaults) = (RemoteConfig.Instance, DefaultValues.TryLoad());
        int[]? prices = remote.ArchetypePointsToOpen(out int[] fetched) ? fetched : defaults?.DefaultKeysForOpenArchetype;
        if (prices == null)
            return;
        foreach (var (archetype, keys) in BaseArchetype.Zip(prices))
            archetype.SetPointsToOpen(keys);

        int[] rewards = remote.ArchetypeKeysPerWin(out fetched) ? fetched : defaults?.DefaultKeysPerWin ?? [];
        foreach (var (level, keys) in BaseArchetype.SelectMany(archetype => archetype.DifficultyLevels.Zip(rewards)))
            level.SetPointForUnlockForWin(keys);
    }

    private void UnlockComboEvents()
    {
        foreach (var archetype in BaseArchetype)
        {
            if (archetype.GetComboEvents() is [var first, ..])
                Archetypes.AddComboEvents(archetype.ArchetypeName, first);
        }
    }
}
