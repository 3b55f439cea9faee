using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Numen.Game.Core.Saving;
using Numen.Platform;

namespace Numen.Testing;

// Looking at the lands, and reading them from a run of another game.
public sealed partial class TestGame
{
    /// <summary>Kills the game, edits the run that it left as an older game might have written it, and starts again.</summary>
    public TestGame EditRunOnDisk(Action<JsonObject> edit)
    {
        Host.Stop(crash: true);

        // The shared copy would otherwise stand in for the file.
        string shared = Path.Combine(Host.DataFolder, new LocalServicesSettings().GamesFolder);
        if (Directory.Exists(shared))
            Directory.Delete(shared, recursive: true);

        string file = Path.Combine(Host.DataFolder, SaveController.fileNameGame);
        var run = JsonNode.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(file))))!.AsObject();
        edit(run);
        File.WriteAllText(file, Convert.ToBase64String(Encoding.UTF8.GetBytes(run.ToJsonString())));
        return QuitAndStartAgain();
    }

    /// <summary>A land as a player can tell it: its types, the weight they put on growth there, and the marks on it.</summary>
    public string LandAsSeen(string id)
    {
        var land = Country(id);
        (bool Has, string Name)[] marks =
        [
            (land.HasHolyMessenger, "messenger"), (land.HasWorldTree, "tree"), (land.HasTemple, "temple"),
            (land.HasSecretHeadquarter, "headquarters"),
            (land.DevouringMistTickCount > 0, $"mist for {land.DevouringMistTickCount}"),
        ];
        string types = $"{land.MilitancyType} {land.WelfareType} {land.AdvancedType} {land.ReligionType}";
        string seen = string.Join(' ', land.MapCountryFeatures);
        string marked = string.Join(", ", marks.Where(mark => mark.Has).Select(mark => mark.Name));
        return string.Create(
            CultureInfo.InvariantCulture, $"{types}, seen as {seen}, penalty {land.Penalty:0.####}, marks: {marked}");
    }
}
