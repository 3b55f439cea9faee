/*
 * Runs the map build from start to finish: reads the plans, cuts the coastlines into regions,
 * writes the world files, optionally paints terrain, and then checks borders and routes. Bad input
 * travels as InvalidDataException up to Run, which prints it and returns 1. Faults found by the
 * checks also give 1, but only after the files are written.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Numen.Testing;
using Numen.Tools.Map.Terrain;

namespace Numen.Tools.Map;

/// <summary>Rebuilds the world's shapes, sea paths and terrain from the coastlines and the files in <c>Data/</c>.</summary>
internal sealed class MapVerb : IVerb
{
    private static readonly string DataFolder = Path.Combine(Repository.Root, "tools", "Numen.Tools", "Map", "Data");

    /// <summary>
    /// Strict on purpose for hand-written files: an unknown or missing field raises an error
    /// instead of being ignored or left at its default, while comments and trailing commas are
    /// accepted.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public string Name => "map";

    public string Usage => "[--no-terrain]";

    public string Summary => "Rebuilds the shapes, sea paths and terrain in content/world. The first run needs npm.";

    public int Run(Arguments arguments)
    {
        try
        {
            return Build(paintTerrain: !arguments.Flag("--no-terrain"));
        }
        catch (InvalidDataException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static int Build(bool paintTerrain)
    {
        // Both of these plans are read before the coastlines, so a mistake in either stops the run
        // before any download or cutting.
        var plan = Read<RegionPlan>(Path.Combine(DataFolder, "regions.json"));
        var chart = new SeaChart(Read<RoutePlan>(Path.Combine(DataFolder, "routes.json")));
        var regions = RegionCutter.Cut(Coasts.Load(), plan);
        // Built from the finished regions, not the raw coastlines, so islands that no region kept
        // do not count as land for the terrain or the route checks.
        var land = RegionCutter.Union(regions);

        // The files are written even when the checks fail: a fault is easiest to mend with the picture at hand.
        File.WriteAllText(Content("world/shapes.json"), WorldFiles.Shapes(regions));
        File.WriteAllText(Content("world/sea.json"), WorldFiles.Sea(chart));
        if (paintTerrain)
        {
            using var picture = TerrainPainter.Paint(Read<TerrainPlan>(Path.Combine(DataFolder, "terrain.json")), regions, land);
            TerrainFiles.Save(picture, Repository.ContentFolder);
        }

        var countries = Read<JsonArray>(Content("world/countries.json"));
        // Spreading both lazy sequences into a list runs each check once and collects every fault
        // before the count is printed.
        List<string> faults = [.. BorderCheck.Faults(regions, plan.Straits, countries), .. chart.Faults(regions, land)];
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{regions.Count} regions, {chart.Routes.Length} sea paths, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    private static string Content(string name) => Path.Combine(Repository.ContentFolder, name);

    private static T Read<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), Json)!;
        }
        catch (JsonException error)
        {
            // Adds the file name and turns the parser's error into the one type that Run catches.
            throw new InvalidDataException($"{file}: {error.Message}");
        }
    }
}
