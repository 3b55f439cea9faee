namespace Numen.Game.Core.Saving;

/// <summary>The profile: everything that outlives a single game. The names of all saved fields are the file format.</summary>
public sealed class PlayerSavedData
{
    public TimeSavedData Time = new();
    public PointsSavedData Points = new();
    public ReligionSavedData Religion = new();
    public ArchetypesSavedData Archetypes = new();
    public AchievementsSavedData Achievements = new();
    public TutorialSavedData Tutorial = new();
    public VersionSavedData Version = new();
    public SettingsSavedData Settings = new();
    public RateUsSavedData RateUs = new();
    public SessionSavedData Session = new();
    public AutoTapSavedData AutoTap = new();
    public AdsSavedData Ads = new();
    public RewardPromoSavedData RewardPromo = new();
    public SpeedPromoSavedData SpeedPromo = new();
    public ABTestSavedData ABTest = new();
    public EventSavedData Events = new();
}
