/*
 * Plays clips by type, looking up path and volume in the loaded table and adding an audio source
 * to its own node for each. A sound's source is removed once its clip has run, whereas a music
 * source is kept and reused. Game and ability events start most of this through the handlers
 * registered in Init, and other code may call the play and stop methods directly. The player's
 * switches are read at the moment of each call.
 */
using Numen.Engine.Audio;
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Saving;

namespace Numen.Game.Interface.Sound;

/// <summary>Plays the sounds and the music, as far as the player's two switches allow.</summary>
public sealed class AudioController : ApplicationSingleton<AudioController>
{
    private readonly List<AudioClipSettings> _settings = AudioClipSettings.LoadAll();
    /// <summary>
    /// Holds looping music only, one entry per type; sounds are never added.
    /// </summary>
    private readonly List<AudioSourceData> _sourcesActive = [];

    /// <summary>Off until a game starts, so that the abilities of a saved game are restored in silence.</summary>
    public bool CanPlaySounds { get; set; }

    private static SettingsSavedData Switches => SaveController.PlayerData.Settings;

    public void PlaySound(AudioClipType type)
    {
        // The source is removed after the clip's length, so repeated sounds overlap on separate
        // sources without piling up on the node.
        if (Switches.Sound && PlayOnNewSource(type, loop: false) is { Clip: { } clip } source)
            Timers.After(Wait.Seconds(clip.Length), source.Remove, this);
    }

    /// <summary>Starts a piece from its beginning. It does not stop the other one.</summary>
    public void PlayMusic(AudioClipType type)
    {
        if (!Switches.Music)
            return;

        // A piece played before restarts on its kept source. Adding another each time would leave
        // several sources looping the same music.
        if (_sourcesActive.Find(kept => kept.ClipType == type) is { } music)
            music.Source.Play();
        else if (PlayOnNewSource(type, loop: true) is { } source)
            _sourcesActive.Add(new AudioSourceData(source, type));
    }

    /// <summary>
    /// The sources stay in the list after stopping, which is what lets PlayMusic start them again.
    /// </summary>
    public void StopMusic()
    {
        foreach (var (source, type) in _sourcesActive)
        {
            if (type is AudioClipType.LevelMusic or AudioClipType.MainMenu)
                source.Stop();
        }
    }

    /// <summary>
    /// Reaches sounds as well as music, since every source sits under this node.
    /// </summary>
    public void StopAll() => Node.GetAllInChildren<AudioSource>().ForEach(source => source.Stop());

    public AudioClipSettings? GetSettingsByType(AudioClipType type) => _settings.Find(row => row.ClipType == type);

    protected override void Init()
    {
        this.Listen<GameEvent>(OnGameEvent);
        this.Listen<AbilityEvent>(OnAbilityEvent);
    }

    /// <summary>
    /// Returns null, after a warning, when the table has no row for the type; both callers then do
    /// nothing further.
    /// </summary>
    private AudioSource? PlayOnNewSource(AudioClipType type, bool loop)
    {
        if (GetSettingsByType(type) is not { } row)
        {
            Log.Warning($"AudioClipType {type} not found");
            return null;
        }

        var source = Node.Add(new AudioSource { Clip = AudioClip.Load(row.Clip), Volume = row.Volume, Loop = loop });
        source.Play();
        return source;
    }

    private void OnGameEvent(GameEvent gameEvent)
    {
        switch (gameEvent.EventSubtype)
        {
            case GameEventType.Start:
                CanPlaySounds = true;
                break;
            case GameEventType.Win:
                PlaySound(AudioClipType.Win);
                break;
            case GameEventType.Lose:
                PlaySound(AudioClipType.Lose);
                break;
            case GameEventType.Loaded:
                PlayMusic(AudioClipType.LevelMusic);
                break;
        }
    }

    private void OnAbilityEvent(AbilityEvent abilityEvent)
    {
        switch (abilityEvent.EventSubtype)
        {
            // Only the ability sounds wait for CanPlaySounds. Win and Lose above depend on the
            // sound switch alone.
            case AbilityEventType.BuyAbility when CanPlaySounds:
                PlaySound(AudioClipType.LearnAbility);
                break;
            case AbilityEventType.ReturnAbility when CanPlaySounds:
                PlaySound(AudioClipType.ReturnAbility);
                break;
        }
    }
}
