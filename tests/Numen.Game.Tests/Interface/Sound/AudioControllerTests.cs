/*
 * Runs the audio controller alone in a bare scene and checks what it plays, both by the clips on
 * its sources and by the samples the mixer puts out. Events on the bus, direct calls and the
 * player's settings are the three ways in. Listen runs the sound on and returns what was heard, so
 * each call picks up where the last one stopped.
 */
using Numen.Engine.Audio;
using Numen.Engine.Scenes;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Saving;
using Numen.Game.Interface.Sound;
using static Numen.Testing.Recorder;

namespace Numen.Game.Tests.Interface.Sound;

public sealed class AudioControllerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test has its own host and
    /// controller, which Dispose closes.
    /// </summary>
    private readonly HeadlessHost _host = new HeadlessHost().StartScene(() => [new AudioController()]);

    private static AudioController Audio => AudioController.Instance;

    private static List<AudioSource> Sources => Stage.FindAll<AudioSource>();

    /// <summary>
    /// Evaluated afresh at each use, in the order the sources are found; the assertions therefore
    /// check order as well as names.
    /// </summary>
    private static IEnumerable<string> Playing =>
        Sources.Where(source => source.IsPlaying).Select(source => Path.GetFileNameWithoutExtension(source.Clip!.Path));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_bus_brings_music_and_sounds_but_abilities_are_silent_until_the_start()
    {
        // Sent before the start, so it must stay silent: "learn-ability" is expected once, after
        // "return-ability", from the later purchase.
        new AbilityEvent(AbilityEventType.BuyAbility, null!).Dispatch();
        new GameEvent(GameEventType.Loaded).Dispatch();
        new GameEvent(GameEventType.Start).Dispatch();
        new AbilityEvent(AbilityEventType.ReturnAbility, null!).Dispatch();
        new AbilityEvent(AbilityEventType.BuyAbility, null!).Dispatch();
        new GameEvent(GameEventType.Win).Dispatch();
        new GameEvent(GameEventType.Lose).Dispatch();
        Assert.Equal(["level-music", "return-ability", "learn-ability", "win", "lose"], Playing);

        // Two seconds are enough for both ability sounds to end while the two endings still ring,
        // so StopMusic has only the level music left to silence.
        _host.Run(seconds: 2);
        Audio.StopMusic();
        Assert.Equal(["win", "lose"], Playing);

        Audio.StopAll();
        Assert.Empty(Playing);
        // Sources made for overlapping sounds are cleared away after a while, leaving one.
        _host.Run(seconds: 5);
        Assert.Single(Sources);
    }

    [Fact]
    public void Music_starts_again_from_its_beginning_on_the_same_source()
    {
        Audio.PlayMusic(AudioClipType.MainMenu);
        float[] opening = Listen(0.2f);
        Audio.StopAll();
        Listen(0.1f);

        Audio.PlayMusic(AudioClipType.MainMenu);
        // The samples must be equal one by one, which they would not be if the music resumed where
        // it was stopped.
        Assert.Equal(opening, Listen(0.2f));
        Assert.True(Assert.Single(Sources).Loop);
    }

    [Theory]
    [InlineData(true, false, "menu-music")]
    [InlineData(false, true, "bonus")]
    public void Each_switch_gates_its_own_kind(bool music, bool sound, string heard)
    {
        (SaveController.PlayerData.Settings.Music, SaveController.PlayerData.Settings.Sound) = (music, sound);
        Audio.PlayMusic(AudioClipType.MainMenu);
        Audio.PlaySound(AudioClipType.BonusBubble);
        Assert.Equal([heard], Playing);
    }

    [Fact]
    public void A_type_without_a_clip_is_logged()
    {
        Audio.PlaySound(AudioClipType.ButtonClick);
        Assert.Empty(Sources);
        Assert.Contains(_host.Log, entry => entry.Message == "AudioClipType ButtonClick not found");
    }

    [Theory]
    [InlineData(AudioClipType.MainMenu)]
    [InlineData(AudioClipType.LevelMusic)]
    public void Music_leaves_room_for_the_sounds_and_loops_without_a_click(AudioClipType type)
    {
        const float margin = 0.05f;
        Audio.PlayMusic(type);
        // Listens second by second and stops 0.05 seconds before the loop. A clip of 10.3 seconds
        // gives ten whole seconds and a rest of 0.25, which may be silent, so its lower bound is
        // 0.
        for (float left = Sources[0].Clip!.Length - margin; left > 0; left--)
            Assert.InRange(Listen(Math.Min(1, left)).Peak(), left < 1 ? 0 : 0.005f, 0.4f);

        // A click is a sudden bend in the wave; the soft music around the seam has none.
        float[] seam = Listen(2 * margin);
        // Samples of the channels alternate, so the next sample of the same channel lies this many
        // places on.
        const int next = Mixer.Channels;
        var bends = Enumerable.Range(0, seam.Length - (2 * next))
            .Select(i => seam[i] - (2 * seam[i + next]) + seam[i + (2 * next)]);
        // An even slope such as 1, 2, 3 bends by 0, and a jump such as 0, 0, 1 by 1. The lower
        // bound makes a silent seam fail.
        Assert.InRange(bends.Peak(), 1e-6f, 0.004f);
    }
}
