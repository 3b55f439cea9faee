/*
 * Checks playback by listening to the mixed samples rather than to a device. All sources sit on
 * one node shown by the constructor; Play adds and starts another one, and Listen returns the
 * sound of the next seconds, so the order of calls is the timeline of the test.
 */
using Numen.Engine.Audio;
using Numen.Engine.Scenes;
using static Numen.Testing.Recorder;

namespace Numen.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private const string Chime = "audio/bonus.ogg";
    /// <summary>
    /// The clip lasts 0.8 seconds; the length counts the samples of all channels, as they lie
    /// interleaved in the mix.
    /// </summary>
    private const int ChimeSamples = Mixer.SampleRate * Mixer.Channels * 8 / 10;

    private readonly Node _node = new("Speaker");
    private readonly HeadlessHost _host;

    public AudioSourceTests() => _host = HeadlessHost.Show(_node);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_clip_plays_once_at_its_volume_and_a_loop_repeats_it_sample_for_sample()
    {
        var source = Play(Chime);
        float[] once = Listen(1);
        Assert.Equal(0.8f, source.Clip!.Length);
        Assert.InRange(once.Peak(), 0.1f, 0.9f);
        Assert.Equal((0, false), (once[ChimeSamples..].Peak(), source.IsPlaying));

        (source.Loop, source.Volume) = (true, 0.5f);
        source.Play();
        // The second round is compared, not the first, so a gap or a lost sample at the seam would
        // shift it and fail.
        Assert.Equal(once[..ChimeSamples].Select(sample => sample / 2), Listen(2)[ChimeSamples..(2 * ChimeSamples)]);
    }

    [Fact]
    public void Pausing_and_removing_fade_out_and_a_paused_clip_keeps_its_place()
    {
        var source = Play(Chime);
        Listen(0.03f);
        source.Pause();
        Assert.NotEqual(0, Listen(0.05f).Peak());
        // Two seconds are longer than the clip: had it run on silently while paused, nothing would
        // be left to hear after UnPause.
        Assert.Equal(0, Listen(2).Peak());

        source.UnPause();
        Assert.NotEqual(0, Listen(0.05f).Peak());

        source.Remove();
        _host.Frame();
        Assert.NotEqual(0, Listen(0.05f).Peak());
        Assert.Equal(0, Listen(0.05f).Peak());
    }

    [Fact]
    public void Many_sounds_at_once_do_not_clip()
    {
        for (int i = 0; i < 8; i++)
            Play(Chime);

        // Eight equal clips in step add up to eight times one, yet the mix must stay loud and
        // below full scale, which is 1.
        Assert.InRange(Listen(0.3f).Peak(), 0.9f, 0.96f);
    }

    [Fact]
    public void A_damaged_clip_is_logged_and_the_others_play_on()
    {
        _host.ToleratesFaults = true;
        _host.Content.Replace("audio/damaged.ogg", "not a sound");
        var damaged = Play("audio/damaged.ogg");
        Play(Chime);

        Assert.NotEqual(0, Listen(0.1f).Peak());
        Assert.False(damaged.IsPlaying);
        Assert.Single(_host.Frame().Log, entry => entry.Level == LogLevel.Fault);
    }

    private AudioSource Play(string path)
    {
        var source = _node.Add(new AudioSource { Clip = AudioClip.Load(path) });
        source.Play();
        return source;
    }
}
