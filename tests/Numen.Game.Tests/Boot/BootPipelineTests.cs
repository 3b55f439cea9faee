/*
 * Starts the whole game on a headless host and checks what a start leaves behind in the current
 * scene, the static services, the stored preferences and the log. Boot runs NumenGame.Launch and
 * then steps frames until the menu is the current scene, so the checks after it see a finished
 * start. One test may start the same host more than once. The data folder is kept between those
 * starts, so a second start meets the files of the first.
 */
using System.Text.Json;
using Keelson.Core.Runtime;
using Numen.Engine;
using Numen.Engine.Hosting;
using Numen.Engine.Scenes;
using Numen.Game.Core.Boot;
using Numen.Game.Core.Boot.Steps;
using Numen.Game.Core.Profile;
using Numen.Game.Scenes;
using Numen.Game.Services.Analytics;
using Numen.Game.Services.Remote;
using Numen.Game.Services.Social;
using Numen.Platform;
using Numen.Platform.Device;
using Numen.Platform.Remote;
using Numen.Testing.Fakes;
using SkiaSharp;

namespace Numen.Game.Tests.Boot;

public sealed class BootPipelineTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_start_reaches_the_menu_in_a_few_frames_with_its_services_up()
    {
        // The second pass starts on the data folder that the first one filled, so a first launch
        // and a later one are both covered.
        for (int start = 0; start < 2; start++)
        {
            _host.Start(NumenGame.Launch).Frames(12);

            Assert.Equal(SceneLoader.Menu, Stage.SceneName);
            Assert.True(SocialPlatform.IsAuthenticated && FirebaseInitializer.FirebaseAppAvailable);
            Assert.True(RemoteConfig.Instance.IsInitialized);
            Assert.StartsWith("#", KLContainer.Resolve<IBuildVersion>()?.Version);
            Assert.DoesNotContain(_host.Log, line => line.Level >= LogLevel.Error);
        }
    }

    [Fact]
    public void The_menu_is_reached_without_anywhere_to_write()
    {
        // The assignment yields the new path, and a plain file is written there. The data folder's
        // path then names a file, so no folder can be made at it.
        File.WriteAllText(_host.DataFolder = Path.Combine(_host.DataFolder, "blocked"), "a file is in the way");
        Boot();

        Assert.False(SocialPlatform.IsAuthenticated || FirebaseInitializer.FirebaseAppAvailable);
        Assert.Contains(_host.Log, line => line.Message == "Could not resolve all Firebase dependencies: UnavailablePermission");
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ torn")]
    [InlineData("[null]")]
    public void The_menu_is_reached_with_every_file_garbled(string garbage)
    {
        Boot();
        // Saving a profile and stopping leaves real files on disk for the loop below to garble.
        _host.Do(Player.Instance.SaveProfile).Run(1).Stop();
        // Written by name because the loop reaches only files that already exist.
        File.WriteAllText(Path.Combine(_host.DataFolder, LocalRemoteParameters.FileName), garbage);
        foreach (string file in Directory.GetFiles(_host.DataFolder, "*", SearchOption.AllDirectories))
            File.WriteAllText(file, garbage);

        Boot();
        Assert.True(SocialPlatform.IsAuthenticated);
        Assert.False(RemoteConfig.Instance.IsInitialized);
    }

    [Fact]
    public void Quitting_during_the_sign_in_is_no_fault()
    {
        _host.Start(NumenGame.Launch);
        // Swapped in after the start and before the first frame. Nothing here answers the fake, so
        // the sign-in is still pending when Stop comes.
        PlatformServices.Games = new FakeGamesService();
        _host.Frames(20).Stop();

        Assert.DoesNotContain(_host.Log, line => line.Level >= LogLevel.Error);
    }

    /// <summary>
    /// Below API level 33 the permission counts as granted without a request, even though Refusal
    /// reports it as not granted. From 33 on it is requested, and the stored refusal keeps the
    /// second start from asking again.
    /// </summary>
    [Theory]
    [InlineData(32, 0, NotificationPermission.Granted)]
    [InlineData(33, 1, NotificationPermission.Denied)]
    public void The_permission_is_asked_for_once_per_installation_at_most(
        int apiLevel, int requests, NotificationPermission stored)
    {
        // One object serves both starts, so its count covers the installation and not a single
        // run.
        var permissions = new Refusal(apiLevel);
        Boot(() => PlatformServices.Permissions = permissions);
        Boot(() => PlatformServices.Permissions = permissions);

        Assert.Equal((requests, (int)stored), (permissions.Requests, Preferences.GetInt("NOTIFICATIONS_PERMISSION")));
    }

    [Fact]
    public void A_desktop_grants_the_permission_without_a_word_about_phones()
    {
        Boot();
        Boot();

        Assert.Equal((int)NotificationPermission.Granted, Preferences.GetInt("NOTIFICATIONS_PERMISSION"));
        Assert.DoesNotContain(_host.Log, line => line.Message.Contains("API level", StringComparison.Ordinal));
    }

    [Fact]
    public void The_installed_JSON_settings_write_vectors_and_colours_by_letter_and_enums_by_name()
    {
        Boot();
        var value = (new Vector2(1, 2.5f), new SKColor(1, 2, 3, 4), StartupPath.PreLoader);
        const string json = """{"Item1":{"x":1,"y":2.5},"Item2":{"r":1,"g":2,"b":3,"a":4},"Item3":"PreLoader"}""";

        Assert.Equal(json, JsonSerializer.Serialize(value, KLJson.DefaultSettings));
        Assert.Equal(value, JsonSerializer.Deserialize<(Vector2, SKColor, StartupPath)>(json, KLJson.DefaultSettings));
    }

    /// <summary>
    /// A long commit is cut to seven characters, cafebabedeadbeef to cafebab, and NONE is taken
    /// whole. The three characters of abc turn the entire text into XXX, which has no VERSION to
    /// replace.
    /// </summary>
    [Theory]
    [InlineData("cafebabedeadbeef", "#57_main_cafebab_VERSION")]
    [InlineData("NONE", "#57_main_NONE_VERSION")]
    [InlineData("abc", "XXX")]
    public void The_build_version_shortens_its_commit(string commit, string text) => Assert.Equal(
        text.Replace("VERSION", App.Version), new BuildVersionData { Number = "57", Branch = "main", Commit = commit }.Version);

    /// <summary>
    /// The delegates are joined, so prepare runs before Launch and its fakes are in place when the
    /// game starts. A null prepare leaves Launch alone.
    /// </summary>
    private void Boot(Action? prepare = null) =>
        _host.Start(prepare + NumenGame.Launch).RunUntil(() => Stage.SceneName == SceneLoader.Menu);

    private sealed record Refusal(int ApiLevel) : IPermissions
    {
        public int Requests { get; private set; }

        public bool IsGranted(string permission) => false;

        public Task<bool> Request(string permission)
        {
            Requests++;
            return Task.FromResult(false);
        }
    }
}
