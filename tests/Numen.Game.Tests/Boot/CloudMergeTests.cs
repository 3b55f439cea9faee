/*
 * Checks how a machine's own save files are merged with the copy in the games service. The tests
 * at the top and the next one play whole sessions on two machines, each with its own data folder
 * and a shared games folder, and dispose one game before the next starts. The later tests skip the
 * sessions: MergeFrom uploads a prepared copy and calls the merge directly, after which the local
 * files are loaded to see which side was kept.
 */
using Numen.Game.Core.Boot;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Services.Social;
using Numen.Platform;

namespace Numen.Game.Tests.Boot;

public sealed class CloudMergeTests : IDisposable
{
    /// <summary>
    /// Parent of the machines' data folders. The default games folder, ../synced, lies beside them,
    /// which is how both machines come to use the same one.
    /// </summary>
    private readonly DirectoryInfo _machines = Directory.CreateTempSubdirectory("numen-");

    public void Dispose() => _machines.Delete(recursive: true);

    [Theory]
    [InlineData(StartupPath.Bootstrap)]
    [InlineData(StartupPath.PreLoader)]
    public void Two_machines_that_share_a_folder_keep_the_newer_profile(StartupPath path)
    {
        using (var desk = Start("desk", hour: 1, path))
            Rename(desk, "Founded at the desk");

        using (var laptop = Start("laptop", hour: 2, path))
        {
            Assert.Equal("Founded at the desk", Player.Religion.ReligionName);
            Rename(laptop, "Renamed on the laptop");
        }

        using (var desk = Start("desk", hour: 3, path))
            Assert.Equal("Renamed on the laptop", Player.Religion.ReligionName);

        // This session saves to a games folder that the desk does not see. At hour 5 the laptop is
        // back on the shared one, whose copy dates from hour 2, and must keep its own newer name.
        using (var laptop = Start("laptop", hour: 4, path, gamesFolder: "not-synced"))
            Rename(laptop, "Renamed on the road");

        using (var laptop = Start("laptop", hour: 5, path))
            Assert.Equal("Renamed on the road", Player.Religion.ReligionName);
    }

    [Fact]
    public void A_run_begun_on_one_machine_is_continued_on_the_other()
    {
        // Stopping game time keeps the run from moving on during the wait.
        using (var desk = Start("desk", hour: 1, StartupPath.Bootstrap))
            desk.NewGame().FoundIn("Arabia").PlayYears(20).Do(() => Engine.Timing.Time.Scale = 0).Wait(2);

        using var laptop = Start("laptop", hour: 2, StartupPath.Bootstrap).Continue();
        Assert.True(laptop.Year >= 20 && laptop.Country("Arabia").HasReligion);
    }

    [Fact]
    public void A_scenes_initializer_signs_in_once()
    {
        using var host = HeadlessHost.Show(new SocialPlatformInitializer()).RunUntil(() => SocialPlatform.IsAuthenticated);
        // Spawned when the sign-in is already done, so this second initializer must notice that
        // and not sign in again.
        host.Do(() => Engine.Scenes.Stage.Spawn(new SocialPlatformInitializer())).Frames(3);

        Assert.DoesNotContain(host.Log, line => line.Message.Contains("Already Authenticated"));
    }

    /// <summary>
    /// Equal stamps keep the device's copy, and 6 against 5 takes the cloud's. The last row needs a
    /// true comparison: long.MaxValue minus -7 overflows to a negative number, which would make the
    /// cloud look newer.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "device")]
    [InlineData(5, 6, "cloud")]
    [InlineData(long.MaxValue, -7, "device")]
    public void Only_a_strictly_newer_copy_replaces_the_devices_files(long deviceStamp, long cloudStamp, string kept)
    {
        using var host = HeadlessHost.Show();
        IOSaveController.SaveDataContainerToJson(SaveController.fileNamePlayer, Profile("device", deviceStamp));
        string run = IOSaveController.GetPath(SaveController.fileNameGame);
        // This is no valid save, so loading it has to fail. That makes it visible whether the
        // merge left the run in place.
        File.WriteAllText(run, "the device's run");

        MergeFrom(host, IOSaveController.SimpleContainerToByte(new CloudSavedData { PlayerData = Profile("cloud", cloudStamp) }));

        Assert.True(SaveController.LoadPlayer());
        Assert.Equal(kept, Player.Religion.ReligionName);

        // The cloud's copy has no run: its game is over, and the device's unreadable run goes with the device's profile.
        // Only if that is kept is there a run that the player must hear could not be read.
        Assert.Equal(kept == "device", SaveController.SessionData.SaveUnreadable);
    }

    [Fact]
    public void A_garbled_copy_writes_nothing()
    {
        using var host = HeadlessHost.Show();
        // The text is cut off in mid-object, so it cannot be parsed. With no local save either,
        // LoadPlayer returning false shows that the merge wrote no profile.
        MergeFrom(host, [.. "{ torn"u8]);

        Assert.False(SaveController.LoadPlayer());
        Assert.Contains(host.Log, line => line.Message.EndsWith("CloudGameData is null or empty"));
    }

    /// <summary>
    /// Both copies share the started archetype, so only the name and the stamp can differ between
    /// them.
    /// </summary>
    private static PlayerSavedData Profile(string name, long stamp) => new()
    {
        Religion = { ReligionName = name },
        Time = { Time = stamp },
        Archetypes = { StartedArchetypes = ["Monotheism"] },
    };

    /// <summary>
    /// Each stage waits for the one before: sign in, upload the copy, let the upload end, then
    /// merge. A merge that throws never completes successfully, so the last wait cannot end on it.
    /// </summary>
    private static void MergeFrom(HeadlessHost host, byte[] cloud)
    {
        Task? merge = null;
        host.Do(SocialPlatform.Authenticate).RunUntil(() => SocialPlatform.IsAuthenticated)
            .Do(() => SocialPlatform.Save(CloudSavedData.fileName, cloud)).RunUntil(() => !SocialPlatform.SaveInProgress)
            .Do(() => merge = SocialPlatformInitializeAsyncHelper.LoadingAsync(default))
            .RunUntil(() => merge!.IsCompletedSuccessfully);
    }

    private static void Rename(TestGame game, string name)
    {
        Player.Religion.ReligionName = name;
        game.Do(Player.Instance.SaveProfile).Wait(1);
    }

    /// <summary>
    /// The hour moves the host's clock forward, so a later session gets a later stamp. The path
    /// picks the first scene, which lets the same story run through either way of starting.
    /// </summary>
    private TestGame Start(string machine, int hour, StartupPath path, string gamesFolder = "../synced") =>
        TestGame.Start(prepare: host =>
        {
            host.DataFolder = Path.Combine(_machines.FullName, machine);
            host.Now += TimeSpan.FromHours(hour);
            host.Content.Edit(LocalServicesSettings.Path, json => json["gamesFolder"] = gamesFolder);
            host.Content.Edit(StartupSettings.Path, json => json["firstScene"] = path.ToString());
        });
}
