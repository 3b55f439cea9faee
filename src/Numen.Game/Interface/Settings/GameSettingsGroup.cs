/*
 * Builds the rows of game settings and keeps the animator of each switch, which Build receives
 * through out parameters. Build must therefore run before Refresh or any click. A click on music,
 * sound or pausing flips the profile's field through Flip and then applies what follows from it,
 * while the tutorial switch goes through TutorialWindow.
 */
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Interface.Sound;
using Numen.Game.Interface.Tutorial;
using Numen.Game.Interface.Widgets;
using Numen.Game.Services.Settings;

namespace Numen.Game.Interface.Settings;

/// <summary>Music, sounds, pausing, the tutorial and the language, for both settings windows. Each saves at once.</summary>
/// <param name="music">What the scene plays.</param>
public sealed class GameSettingsGroup(AudioClipType music)
{
    private ToggleAnimated _musicAnimator = null!;
    private ToggleAnimated _soundAnimator = null!;
    private ToggleAnimated _pauseAnimator = null!;
    private ToggleAnimated _tutorialAnimator = null!;
    private Node _tutorialRow = null!;

    /// <summary>
    /// Runs after the pause setting has been flipped and saved, so a handler reads the new value.
    /// </summary>
    public Action? TimeChanged { get; init; }

    public Action? TutorialSwitchedOff { get; init; }

    public static bool TutorialActive => SaveController.PlayerData.Tutorial.TutorialMainActive;

    public VerticalLayout Build() => SettingRows.Group(
        "SettingsGame",
        SettingRows.Switch("MusicNote", "SettingsMusic", ActiveMusic, out _musicAnimator),
        SettingRows.Switch("VolumeHigh", "SettingsSound", ActiveSound, out _soundAnimator),
        SettingRows.Switch("TimerSand", "SettingsPause", ActivateTime, out _pauseAnimator),
        _tutorialRow = SettingRows.Switch("School", "SettingsTutorial", ActiveTutorial, out _tutorialAnimator),
        SettingRows.Language());

    /// <summary>Sets the switches as the profile has them.</summary>
    public void Refresh()
    {
        _musicAnimator.Init(Player.Settings.Music);
        _soundAnimator.Init(Player.Settings.Sound);
        _pauseAnimator.Init(Player.Settings.Time);
        // Hides the row where the platform has the tutorial disabled; its switch is still set.
        _tutorialRow.SetActive(PlatformSettings.Instance.Tutorial.IsEnable);
        _tutorialAnimator.Init(TutorialActive);
    }

    /// <summary>
    /// Takes the setting by reference so that the profile's own field changes. A stored true
    /// becomes false, the switch is shown as false, and only then is the profile saved.
    /// </summary>
    private static void Flip(ref bool setting, ToggleAnimated look)
    {
        look.Set(setting = !setting);
        Player.Instance.SaveProfile();
    }

    private void ActiveMusic()
    {
        Flip(ref Player.Settings.Music, _musicAnimator);
        // Flip has already run, so this is the new value. PlayMusic checks the same switch and
        // would do nothing if called before the flip.
        if (Player.Settings.Music)
            AudioController.Instance.PlayMusic(music);
        else
            AudioController.Instance.StopMusic();
    }

    /// <summary>
    /// Nothing more to do here: AudioController reads this setting at each PlaySound. A sound
    /// already playing runs to its end.
    /// </summary>
    private void ActiveSound() => Flip(ref Player.Settings.Sound, _soundAnimator);

    private void ActivateTime()
    {
        Flip(ref Player.Settings.Time, _pauseAnimator);
        TimeChanged?.Invoke();
    }

    private void ActiveTutorial()
    {
        TutorialWindow.SetActivateTutorial(!TutorialActive);
        // Read again after the call, so the switch shows the state that resulted rather than the
        // one asked for.
        _tutorialAnimator.Set(TutorialActive);
        if (!TutorialActive)
            TutorialSwitchedOff?.Invoke();
    }
}
