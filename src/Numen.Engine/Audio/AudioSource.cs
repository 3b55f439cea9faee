using Numen.Engine.Scenes;

namespace Numen.Engine.Audio;

/// <summary>Plays one clip at a time. It falls silent when it is disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Mathematics.Clamp01(value);
            _voice?.Volume = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            _voice?.Loops = value;
        }
    }

    /// <summary>A clip only ends by being heard: where the host pulls no sound, this holds until it is stopped.</summary>
    public bool IsPlaying => _voice is { HasEnded: false, IsPaused: false };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !IsActiveAndEnabled)
            return;

        _voice = new Voice(Clip) { Volume = Volume, Loops = Loop };
        Mixer.Main.Start(_voice);
    }

    public void Stop()
    {
        if (_voice != null)
            Mixer.Main.Stop(_voice);
        _voice = null;
    }

    public void Pause() => _voice?.IsPaused = true;

    /// <summary>Goes on from where it was paused. A source that was stopped stays silent.</summary>
    public void UnPause() => _voice?.IsPaused = false;

    protected override void OnDisable() => Stop();
}
