using Numen.Engine.Graphics;
using Numen.Game.Core.Profile;

namespace Numen.Game.Interface.Settings;

/// <summary>Keeps the engine at the saved quality, lowers it when memory runs short, and keeps the screen awake.</summary>
public sealed class QualityController : Component
{
    static QualityController() => App.OnEveryShutdown(() => Instance = null!);

    public event Action<QualitySetting>? QualityChange;

    public static QualityController Instance { get; private set; } = null!;

    public QualitySetting CurrentQualitySetting
    {
        get => Player.Settings.QualitySetting;
        set
        {
            Player.Settings.QualitySetting = value;
            QualityChange?.Invoke(value);
            Player.Instance.SaveProfile();
        }
    }

    public void SetQuality(QualitySetting setting)
    {
        Apply(setting);
        CurrentQualitySetting = setting;
    }

    public void SetQualityLow() => SetQuality(QualitySetting.Low);

    public void SetQualityMedium() => SetQuality(QualitySetting.Medium);

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Stage.KeepAcrossLoads(Node);
        App.LowMemory += OnLowMemory;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        App.LowMemory -= OnLowMemory;
        Stage.SceneLoaded -= OnSceneLoaded;
    }

    protected override void OnFocus(bool hasFocus) => Screen.Display.NeverSleep = true;

    private static void Apply(QualitySetting setting)
    {
        string name = setting == QualitySetting.Low ? "Low" : "Medium";
        QualityLevels.Current = QualityLevels.Names.Index().First(level => level.Item == name).Index;
    }

    // The profile is not read yet when this is created, but it is by the time the menu loads.
    private void OnSceneLoaded(string scene) => Apply(CurrentQualitySetting);

    private void OnLowMemory()
    {
        // Saving during start-up would create the profile before the cloud copy has been merged.
        if (Player.Existing != null)
            SetQualityLow();
    }
}
