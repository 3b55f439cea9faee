/*
 * Feeds remote parameters from a local file into RemoteConfig and checks conversion, failed or
 * late attempts and the merge with local configurations. Start writes the file, subscribes to the
 * ending and initialises; the tests then run frames or seconds until the attempt has ended. They
 * read values through the typed getters, which return false for a value that is missing or does
 * not convert.
 */
using System.Text.Json;
using Keelson.Configs.Runtime;
using Keelson.Core.Runtime;
using Numen.Engine.Timing;
using Numen.Game.Services.Remote;
using Numen.Game.Services.Settings;
using Numen.Platform;
using Numen.Platform.Remote;
using Numen.Testing.Fakes;

namespace Numen.Game.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Show();
    /// <summary>
    /// Counts how often Initialized was raised, to show that an attempt ends once.
    /// </summary>
    private int _endings;

    private static RemoteConfig Remote => RemoteConfig.Instance;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Spaces around a number are accepted, and 4294967297, which is 2^32 + 1, wraps round to 1. An
    /// empty text is false for a bool. A tick must be a finite number above zero with a point as
    /// its decimal sign.
    /// </summary>
    [Theory]
    [InlineData("int", " -12 ", "-12")]
    [InlineData("int", "4294967297", "1")]
    [InlineData("int", "1.5", null)]
    [InlineData("bool", "YES", "true")]
    [InlineData("bool", "", "false")]
    [InlineData("bool", "2", null)]
    [InlineData("list", "1; +2 ;3", "[1,2,3]")]
    [InlineData("list", "1;;2", null)]
    [InlineData("range", "4", null)]
    [InlineData("tick", "2.5e-1", "0.25")]
    [InlineData("tick", "0,5", null)]
    [InlineData("tick", "0", null)]
    [InlineData("tick", "-1", null)]
    [InlineData("tick", "NaN", null)]
    [InlineData("tick", "1e99", null)]
    public void A_value_that_does_not_convert_counts_as_absent(string kind, string text, string? expected)
    {
        // The same text goes under five keys of different types, and kind picks the getter that
        // has to read it.
        string[] keys = ["event_duration", "int_win", "keys_per_win", "InterstitialRange", "NormalTickDuration"];
        Start(JsonSerializer.Serialize(keys.ToDictionary(key => key, _ => text))).Frames(2);

        // A getter that returns false fails its when clause and falls through to null, which is
        // serialised as the word null.
        object? value = kind switch
        {
            "int" when Remote.EventDuration(out int number) => number,
            "bool" when Remote.InterstitialWin(out bool flag) => flag,
            "list" when Remote.ArchetypeKeysPerWin(out int[] list) => list,
            "range" when Remote.InterstitialRange(out int[] range) => range,
            "tick" when Remote.NormalTickDuration(out float seconds) => seconds,
            _ => null,
        };
        Assert.Equal(expected ?? "null", JsonSerializer.Serialize(value));
    }

    /// <summary>
    /// Faulty pairs are passed over, but a repeated kind stops the parsing: the second
    /// IssuingPoints15 also costs IssuingPoints25=1 its place. Names are case-sensitive, while the
    /// number 2 is accepted for ReducingAtheism.
    /// </summary>
    [Theory]
    [InlineData("IssuingPoints15=5; ReducingAtheism = 2;junk;IssuingPoints15=9;IssuingPoints25=1",
        "IssuingPoints15=5 ReducingAtheism=2")]
    [InlineData("IssuingPoints50=3;issuingpoints25=4;2=7;None=x;None=1=2;None,ResolutionAtheism=1",
        "IssuingPoints50=3 ReducingAtheism=7")]
    public void A_weight_map_skips_faulty_pairs_and_ends_at_a_repeated_kind(string text, string expected) =>
        Assert.Equal(expected, string.Join(' ', RemoteConfig.Parse(text).Select(pair => $"{pair.Key}={pair.Value}")));

    /// <summary>
    /// The frames are what each failure may take: being offline ends the attempt inside Initialize,
    /// the disabled setting after one frame, a garbled file after two.
    /// </summary>
    [Theory]
    [InlineData("disabled", 1, "Disable")]
    [InlineData("offline", 0, "Connection Time out")]
    [InlineData("garbled", 2, "")]
    public void A_failed_attempt_ends_once_and_leaves_no_values(string trouble, int frames, string error)
    {
        PlatformServices.Network = new FakeNetwork { IsReachable = trouble != "offline" };
        _host.Content.Edit(
            PlatformSettings.Path,
            json => json["settings"]![0]!["firebaseRemoteConfigSettings"]!["enable"] = trouble != "disabled");

        // Leaving out the closing brace is what garbles the file.
        Start("""{ "event_duration": 5 """ + (trouble == "garbled" ? "" : "}")).Frames(frames);
        Assert.Equal(1, _endings);

        // Twenty more seconds go past the time-out, which must not log a second error for an
        // attempt that has ended.
        _host.Run(20, step: 1);
        Assert.StartsWith("Firebase RemoteConfig OnInitializeError: " + error, Assert.Single(_host.Log).Message);
        Assert.False(Remote.EventDuration(out _));
    }

    [Fact]
    public void Values_that_come_after_the_time_out_are_taken_without_notice()
    {
        // The time-out falls within the first 15 s and the fetch finishes after 20. At 23 s the
        // value is there, but the count of endings is still 1. Time.Scale is 0, so both run in
        // real time.
        PlatformServices.RemoteParameters = new SlowParameters(PlatformServices.RemoteParameters, seconds: 20);
        Time.Scale = 0;
        Start("""{ "event_duration": 5 }""").Run(15, step: 1);
        Assert.Equal((1, false), (_endings, Remote.EventDuration(out _)));

        _host.Run(8, step: 1);
        Assert.Equal((1, true, 5), (_endings, Remote.EventDuration(out int duration), duration));
    }

    /// <summary>
    /// Only version 3 beats the local 2; an equal version or a remote text that does not parse
    /// leaves the local one in place.
    /// </summary>
    [Theory]
    [InlineData("""{ "Type": "Lineage", "Id": "old_kings", "Version": 3, "Founder": "remote" }""", "remote")]
    [InlineData("""{ "Type": "Lineage", "Id": "old_kings", "Version": 2, "Founder": "remote" }""", "local")]
    [InlineData("\"{ torn\"", "local")]
    public void A_local_configuration_gives_way_only_to_a_sound_and_newer_one(string remote, string founder)
    {
        // The first local file is unreadable and must not stop the next ones. The third repeats
        // the ID of the second without a version, and the earlier one is kept.
        _host.Content.Replace("_Configs/0.json", "{ torn");
        _host.Content.Replace(
            "_Configs/1.json", """{ "Version": 2, "Type": "Lineage", "Id": "old_kings", "Founder": "local" }""");
        _host.Content.Replace("_Configs/2.json", """{ "Type": "Lineage", "Id": "old_kings", "Founder": "second text" }""");
        // The second key matches no local configuration and must not add an entry.
        Start($$"""{ "Lineage_old_kings": {{remote}}, "Lineage_strangers": {{remote}} }""").Frames(2);

        var repository = KLContainer.Register<IKLConfigsService, FirebaseConfigsService>();
        _host.Do(() => KLContainer.InitServices(default).Forget());

        Assert.True(repository.TryGetConfigs(out Lineage[] lineages));
        Assert.Equal(lineages, repository.Configs);
        Assert.Equal((founder, "old_kings"), (Assert.Single(lineages).Founder, lineages[0].FullId));
    }

    /// <summary>
    /// Subscribes before initialising, because an attempt can end inside Initialize. To be called
    /// once per test, since another call would add a second handler and count endings twice.
    /// </summary>
    private HeadlessHost Start(string file)
    {
        File.WriteAllText(Path.Combine(_host.DataFolder, LocalRemoteParameters.FileName), file);
        Remote.Initialized += () => _endings++;
        return _host.Do(Remote.Initialize);
    }

    private sealed class Lineage : KLNodesConfig
    {
        public string Founder = "";

        public override IKLConfigNode[]? Children => null;
    }

    /// <summary>
    /// Passes calls on to the real parameters and delays just Fetch, in real seconds so that a
    /// stopped game clock does not hold it up.
    /// </summary>
    private sealed class SlowParameters(IRemoteParameters real, float seconds) : IRemoteParameters
    {
        public IReadOnlyDictionary<string, string>? AllValues => real.AllValues;

        public Task SetDefaults(IReadOnlyDictionary<string, string> defaults) => real.SetDefaults(defaults);

        public Task<bool> Activate() => real.Activate();

        public async Task Fetch(TimeSpan cacheExpiry)
        {
            await Wait.RealSeconds(seconds);
            await real.Fetch(cacheExpiry);
        }
    }
}
