using System.Text;
using System.Text.Json.Nodes;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Services.Social;

namespace Numen.Game.Tests.Core;

public class SaveFileTests
{
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["truncated"] = file => File.WriteAllText(file, File.ReadAllText(file)[..200]),
        ["garbled"] = file => File.WriteAllBytes(file, [0xFF, 0, 0x13, 0x37]),
        ["missing"] = File.Delete,
        ["empty record"] = file => WriteJson(file, "{}"),
        ["null record"] = file => WriteJson(file, "null"),
        ["null section"] = file => EditJson(file, record => record[record.AsObject().ElementAt(2).Key] = null),
        ["a count that is no number"] = file => EditJson(file, record =>
        {
            record["Points"]?["Points"] = "many";
            record["CountryContainer"]?["CountrySaveData"]![0]!["BelieverCount"] = JsonNode.Parse("1e999");
        }),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void DamagedFilesGiveWayToTheirBackups(string damage)
    {
        using var game = TestGame.Start().NewGame(religionName: "The Kept").FoundIn("Arabia").PlayYears(3);
        game.SavedRun();
        game.SavedRun();
        StopWithoutACloudCopy(game);

        Damages[damage]($"{game.Host.DataFolder}/player.data");
        Damages[damage]($"{game.Host.DataFolder}/game.data");
        game.QuitAndStartAgain();

        Assert.Equal("The Kept", Player.Religion.ReligionName);
        Assert.True(game.Continue().Country("Arabia").HasReligion);
    }

    [Fact]
    public void ARunWithoutAReadableProfileIsDropped()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia");
        StopWithoutACloudCopy(game);
        foreach (string file in Directory.GetFiles(game.Host.DataFolder, "player.data*"))
            Damages["garbled"](file);

        Assert.Null(game.QuitAndStartAgain().RunOnDisk());
        Assert.NotNull(game.ProfileOnDisk());
    }

    [Fact]
    public void AFailedWriteKeepsTheLastSaveAndTheGameGoesOn()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").PlayYears(3);
        int savedYear = game.SavedRun().GameContainer.CurrentTick;
        Directory.CreateDirectory($"{game.Host.DataFolder}/game.data_tmp");

        game.PlayYears(12);

        Assert.Equal(savedYear, game.RunOnDisk()!.GameContainer.CurrentTick);
        Assert.Contains(game.Host.Log, entry => entry.Message.StartsWith("SaveController SaveDataContainerToJson "));
    }

    [Fact]
    public void ARunIsWrittenOnlyBetweenItsStartAndItsEnd()
    {
        using var game = TestGame.Start().NewGame();
        Assert.Null(GrantAPoint(game).Wait(2).RunOnDisk());

        Assert.NotNull(game.FoundIn("Arabia").RunOnDisk());

        game.Do(() =>
        {
            new GameEvent(GameEventType.Restart, new GameData()).Dispatch();
            Player.Instance.ClearSave();
        });
        Assert.Null(GrantAPoint(game).Wait(2).RunOnDisk());
    }

    [Fact]
    public void ABurstOfChangesInAStoppedGameIsSavedOnceASecondAfterTheLast()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").Do(() => Engine.Timing.Time.Scale = 0).Wait(2);
        int Saves() => game.Host.Log.Count(entry => entry.Message == "AutoSaveController AutoSave");
        int before = Saves();

        GrantAPoint(GrantAPoint(game).Wait(0.8f)).Wait(0.8f);
        Assert.Equal(before, Saves());
        game.Wait(0.3f).Select("Arabia").Wait(2);

        Assert.Equal(before + 1, Saves());
        Assert.Equal(game.Points, game.RunOnDisk()!.GameContainer.EnlightenmentPointsCount);
    }

    [Fact]
    public void TheCloudBringsBackALostFileButNotARunThatEndedDuringAnUpload()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").Do(() => Engine.Timing.Time.Scale = 0).Wait(2);
        game.Host.Stop(crash: true);
        foreach (string file in Directory.GetFiles(game.Host.DataFolder, "*.data*"))
            File.Delete(file);
        Assert.NotNull(game.QuitAndStartAgain().RunOnDisk());

        game.Do(Player.Instance.SaveProfile).Host.RunUntil(() => SocialPlatform.SaveInProgress);
        game.Do(Player.Instance.ClearSave).Wait(2);

        Assert.Null(game.QuitAndStartAgain().RunOnDisk());
    }

    private static TestGame GrantAPoint(TestGame game) => game.Do(new EnlightenmentEvent(EnlightenmentEventType.Add, 1).Dispatch);

    private static void StopWithoutACloudCopy(TestGame game)
    {
        game.Host.Stop(crash: true);
        Directory.Delete($"{game.Host.DataFolder}/games-service", recursive: true);
    }

    private static void WriteJson(string file, string json) => File.WriteAllText(file, Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));

    private static void EditJson(string file, Action<JsonNode> edit)
    {
        var record = JsonNode.Parse(Convert.FromBase64String(File.ReadAllText(file)))!;
        edit(record);
        WriteJson(file, record.ToJsonString());
    }
}
