/*
 * Checks the world's JSON files and the overview picture directly, without starting a game. The
 * static fields read and index the files once: Countries by id, and Land as outlines built from
 * the polygons of Shapes. RegionAt then answers which land holds a point, and both the anchor and
 * the sea tests rest on it. The remaining tests look at borders, country types and the colour
 * along the edge of the picture.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Numen.Game.Tests.World;

/// <summary>What the game relies on in the committed files of <c>content/world</c>.</summary>
public class MapDataTests
{
    private static readonly JsonNode Shapes = Read("shapes.json");
    private static readonly JsonNode Sea = Read("sea.json");
    /// <summary>
    /// ToDictionary throws on a repeated countryID, so a duplicate record fails the whole class.
    /// </summary>
    private static readonly Dictionary<string, JsonNode> Countries = Items(Read("countries.json")).ToDictionary(Id);

    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay below Shapes.
    /// </summary>
    private static readonly Dictionary<string, SKPath[]> Land = Items(Shapes["regions"])
        .ToDictionary(Id, region => Items(region["polygons"]).Select(Outline).ToArray());

    [Fact]
    public void Borders_are_symmetric_and_connect_every_region()
    {
        var borders = Countries.ToDictionary(c => c.Key, c => c.Value["borders"]!.AsArray().GetValues<string>().ToList());
        // A neighbour that is no country makes the lookup throw, so misspelt ids fail here too.
        Assert.All(borders, country => Assert.All(country.Value, other => Assert.Contains(country.Key, borders[other])));

        // The list serves as its own queue: the loop goes on over lands added while it runs, and
        // Except keeps out those already reached, so it ends. The neighbours are copied before the
        // list changes. A land missing at the end can't be reached over borders.
        List<string> reached = ["Arabia"];
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. borders[reached[i]].Except(reached)]);
        Assert.Empty(Countries.Keys.Except(reached));
    }

    [Fact]
    public void Every_extreme_type_is_common_and_every_region_has_one()
    {
        string[] extremes = ["Military", "Peaceful", "Rich", "Poor", "Developed", "Undeveloped", "Organized", "Primitive"];
        string[] groups = ["militancyType", "welfareType", "advancedType", "religionType"];
        var types = Countries.ToDictionary(c => c.Key, c => groups.Select(group => (string)c.Value[group]!).ToList());

        // Fails for any extreme type that fewer than eight countries have.
        Assert.DoesNotContain(extremes, type => types.Values.Count(country => country.Contains(type)) < 8);
        Assert.DoesNotContain(types, country => !country.Value.Intersect(extremes).Any());
    }

    [Fact]
    public void Every_country_has_a_shape_that_holds_its_anchors()
    {
        Assert.Equal(Countries.Keys.Order(), Land.Keys.Order());
        foreach (var region in Items(Shapes["regions"]))
        {
            foreach (string anchor in new[] { "position", "bubblePosition", "objectPosition" })
                Assert.Equal(Id(region), RegionAt(Point(region[anchor])));
        }
    }

    [Fact]
    public void Sea_paths_join_two_countries_and_stay_on_water()
    {
        var paths = Items(Sea["paths"]).ToList();
        Assert.True(paths.Count >= 20);
        // Path ids must run 1, 2, 3 and so on in file order, with no gaps or repeats.
        Assert.Equal(Enumerable.Range(1, paths.Count), paths.Select(path => (int)path["pathID"]!));
        foreach (var path in paths)
        {
            Assert.Contains((string)path["baseCountry"]!, Countries);
            Assert.Contains((string)path["targetCountry"]!, Countries);

            var waypoints = Items(path["waypoints"]).ToList();
            foreach (var (from, to) in waypoints.Zip(waypoints.Skip(1)))
            {
                var (start, end) = (Point(from["position"]), Point(to["position"]));
                // A leg between two fast-travel points is not sailed, so it may cross land.
                if (from["fastTravel"] != null && to["fastTravel"] != null)
                    continue;

                // Samples the leg every 0.25 map units from its start. Two equal waypoints give a
                // length of zero, so the loop is skipped and Normalize never gets a zero vector.
                for (float sailed = 0; sailed < Vector2.Distance(start, end); sailed += 0.25f)
                    Assert.Null(RegionAt(start + sailed * Vector2.Normalize(end - start)));
            }
        }

        Assert.All(Items(Sea["chestPlaces"]), place => Assert.Null(RegionAt(Point(place))));
    }

    [Fact]
    public void The_terrain_fades_into_the_colour_beyond_the_map()
    {
        using var picture = SKBitmap.Decode(System.IO.Path.Combine(Repository.ContentFolder, (string)Shapes["overview"]!));
        // Collects all four edges of the picture. Corners come twice, which Distinct evens out.
        // Being one off in each channel is a distance of about 1.73 and passes, while two off in
        // each is about 3.46 and fails.
        var rim = Enumerable.Range(0, picture.Width).SelectMany(x => new[] { (x, 0), (x, picture.Height - 1) })
            .Concat(Enumerable.Range(0, picture.Height).SelectMany(y => new[] { (0, y), (picture.Width - 1, y) }));

        // Lossy compression may miss by a shade that no eye sees.
        foreach (var colour in rim.Select(at => picture.GetPixel(at.Item1, at.Item2)).Distinct())
            Assert.True(Vector3.Distance(new(colour.Red, colour.Green, colour.Blue), new(0x0C, 0x23, 0x32)) < 3, $"{colour}");
    }

    private static JsonNode Read(string file) => JsonNode.Parse(
        File.ReadAllText(System.IO.Path.Combine(Repository.ContentFolder, "world", file)),
        documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })!;

    private static IEnumerable<JsonNode> Items(JsonNode? array) => array!.AsArray()!;

    private static string Id(JsonNode record) => (string)record["countryID"]!;

    private static Vector2 Point(JsonNode? pair) => new((float)pair![0]!, (float)pair[1]!);

    /// <summary>
    /// A ring is a flat list of numbers, x and y in turn, so it needs an even count: a lone last
    /// number would throw at pair[1].
    /// </summary>
    private static SKPath Outline(JsonNode ring)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. ring.AsArray().GetValues<float>().Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))], true);
        return builder.Detach();
    }

    /// <summary>
    /// When no land holds the point, FirstOrDefault gives an empty pair whose Key is null, and that
    /// null is what the tests take as sea.
    /// </summary>
    private static string? RegionAt(Vector2 point) =>
        Land.FirstOrDefault(region => region.Value.Any(polygon => polygon.Contains(point.X, point.Y))).Key;
}
