using System.Text;
using Numen.Platform.Games;

namespace Numen.Platform.Tests;

public sealed class LocalGamesServiceTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Show();

    private string Folder => Path.Combine(_host.DataFolder, "shared");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OfTwoCommitsUnawareOfEachOtherTheLongestPlayedWinsUntilSomeoneWhoHasSeenItCommits()
    {
        ISavedGameClient desk = SignedIn().SavedGames!, laptop = SignedIn().SavedGames!;
        SavedGame onDesk = Open(desk), onLaptop = Open(laptop);
        Commit(desk, onDesk, hours: 5, "desk");
        Commit(laptop, onLaptop, hours: 3, "laptop");
        Assert.Equal("desk", Read(laptop));

        Commit(laptop, Open(laptop), hours: 1, "slow clock");
        Assert.Equal("slow clock", Read(desk));
        Assert.Single(Directory.GetFiles(Folder, "*", SearchOption.AllDirectories));

        var game = Open(desk);
        _host.Await(() => desk.Delete(game));
        Assert.Equal("", Read(laptop));
    }

    [Theory]
    [InlineData("{\"PlayedTime\":")]
    [InlineData("{\"PlayedTime\":\"99.00:00:00\",\"Description\":\"\",\"Data\":null}")]
    [InlineData("null")]
    public void ADamagedVersionDoesNotHideASoundOne(string damaged)
    {
        var client = SignedIn().SavedGames!;
        Commit(client, Open(client), hours: 1, "sound");
        File.WriteAllText(Path.Combine(Folder, "saved-games", "cloud.data", "half-synced.json"), damaged);

        Assert.Equal("sound", Read(client));
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../player.data")]
    [InlineData("")]
    public void ANameCannotLeadOutOfTheFolder(string name)
    {
        var service = SignedIn();

        Assert.Equal(
            SavedGameRequestStatus.BadInputError,
            _host.Await(() => service.SavedGames!.Open(name, DataSource.ReadNetworkOnly)).Status);
        Assert.False(_host.Await(() => service.UnlockAchievement(name)));
    }

    [Fact]
    public void AchievementsAreSharedAndNeverGoBackwards()
    {
        var desk = SignedIn();
        _host.Await(() => desk.UnlockAchievement("first"));
        _host.Await(() => desk.ReportProgress("first", 10));
        _host.Await(() => desk.ReportProgress("second", 40));

        Assert.Equal([new("first", 100), new("second", 40)], _host.Await(SignedIn().LoadAchievements)!);
    }

    [Fact]
    public void SignInFailsWhereNoFolderCanBe()
    {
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

    private string Read(ISavedGameClient client)
    {
        var game = Open(client);
        return Encoding.UTF8.GetString(_host.Await(() => client.Read(game)).Data!);
    }
}
