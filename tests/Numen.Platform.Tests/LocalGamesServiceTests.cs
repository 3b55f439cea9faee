/*
 * Checks saved games and achievements that are shared through a plain folder. Services signed in
 * to the same folder play the part of separate devices, and the host runs their asynchronous calls
 * to the end. Each commit builds on the version that its client opened, which decides whether it
 * replaces another commit or competes with it.
 */
using System.Text;
using Numen.Platform.Games;

namespace Numen.Platform.Tests;

public sealed class LocalGamesServiceTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Show();

    private string Folder => Path.Combine(_host.DataFolder, "shared");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Of_two_commits_unaware_of_each_other_the_longest_played_wins_until_someone_who_has_seen_it_commits()
    {
        ISavedGameClient desk = SignedIn().SavedGames!, laptop = SignedIn().SavedGames!;
        // Both open the game before either commits, so neither commit knows of the other and
        // played time decides: 5 hours beat 3.
        SavedGame onDesk = Open(desk), onLaptop = Open(laptop);
        Commit(desk, onDesk, hours: 5, "desk");
        Commit(laptop, onLaptop, hours: 3, "laptop");
        Assert.Equal("desk", Read(laptop));

        // Opening again shows the laptop the desk's version, so its commit replaces that one
        // although 1 hour is less than 5.
        Commit(laptop, Open(laptop), hours: 1, "slow clock");
        Assert.Equal("slow clock", Read(desk));
        // Versions that have been replaced are cleared away, leaving one file in the whole shared
        // folder.
        Assert.Single(Directory.GetFiles(Folder, "*", SearchOption.AllDirectories));

        var game = Open(desk);
        _host.Await(() => desk.Delete(game));
        // Opening a deleted game gives an empty one and not an error.
        Assert.Equal("", Read(laptop));
    }

    [Theory]
    [InlineData("{\"PlayedTime\":")]
    [InlineData("{\"PlayedTime\":\"99.00:00:00\",\"Description\":\"\",\"Data\":null}")]
    [InlineData("null")]
    public void A_damaged_version_does_not_hide_a_sound_one(string damaged)
    {
        var client = SignedIn().SavedGames!;
        Commit(client, Open(client), hours: 1, "sound");
        // A game is a folder named after it, with a file for each version. The second damaged text
        // claims 99 days of play, so it would win if it were not discarded for its missing data.
        File.WriteAllText(Path.Combine(Folder, "saved-games", "cloud.data", "half-synced.json"), damaged);

        Assert.Equal("sound", Read(client));
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../player.data")]
    [InlineData("")]
    public void A_name_cannot_lead_out_of_the_folder(string name)
    {
        var service = SignedIn();

        // A parent folder, a path and an empty name are refused by a status, not an exception;
        // achievements answer false.
        Assert.Equal(
            SavedGameRequestStatus.BadInputError,
            _host.Await(() => service.SavedGames!.Open(name, DataSource.ReadNetworkOnly)).Status);
        Assert.False(_host.Await(() => service.UnlockAchievement(name)));
    }

    [Fact]
    public void Achievements_are_shared_and_never_go_backwards()
    {
        var desk = SignedIn();
        _host.Await(() => desk.UnlockAchievement("first"));
        _host.Await(() => desk.ReportProgress("first", 10));
        _host.Await(() => desk.ReportProgress("second", 40));

        // A service that has just signed in reads both from the folder. The report of 10 came
        // after the unlocking and leaves the 100 as it was.
        Assert.Equal([new("first", 100), new("second", 40)], _host.Await(SignedIn().LoadAchievements)!);
    }

    [Fact]
    public void Sign_in_fails_where_no_folder_can_be()
    {
        // The file has the very path at which the service needs its folder.
        File.WriteAllText(Folder, "a file is in the way");
        var service = new LocalGamesService(Folder);

        Assert.Equal(SignInStatus.InternalError, _host.Await(service.SignInSilently));
        Assert.Null(service.SavedGames);
    }

    private LocalGamesService SignedIn()
    {
        var service = new LocalGamesService(Folder);
        Assert.Equal(SignInStatus.Success, _host.Await(service.SignInSilently));
        return service;
    }

    private SavedGame Open(ISavedGameClient client) =>
        _host.Await(() => client.Open("cloud.data", DataSource.ReadNetworkOnly)).Game!;

    private void Commit(ISavedGameClient client, SavedGame game, int hours, string text) =>
        _host.Await(() => client.Commit(game, TimeSpan.FromHours(hours), "", Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Opens the game anew each time, so it sees the version that wins at that moment and not one
    /// that the client opened before.
    /// </summary>
    private string Read(ISavedGameClient client)
    {
        var game = Open(client);
        return Encoding.UTF8.GetString(_host.Await(() => client.Read(game)).Data!);
    }
}
