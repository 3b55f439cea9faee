/*
 * Builds the notices text for one published program from two JSON files that the build leaves
 * behind. Compose takes the package names from the deps file and the cache folders from the assets
 * file, then visits each package's folder for its manifest and legal texts. Both files must
 * therefore exist, and the packages must still be in a cache, when it is called.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Numen.Testing;

namespace Numen.Tools.Package;

/// <summary>The third-party notices, gathered from the very packages that a build ships.</summary>
internal static class Notices
{
    private const string RuntimePack = "runtimepack.";

    private static readonly string Preamble = Path.Combine(Repository.Root, "tools/Numen.Tools/Package/Preamble.txt");
    private static readonly string Rule = new('=', 100);

    /// <param name="depsFile">The published program's list of its libraries.</param>
    /// <param name="assetsFile">The restore's record, which says where the packages are kept.</param>
    public static string Compose(string depsFile, string assetsFile)
    {
        var caches = Members(assetsFile, "packageFolders").Select(cache => cache.Key).ToList();
        // The program's own projects are left out. A key such as "runtimepack.Some.Pack/1.2.3"
        // becomes "Some.Pack/1.2.3", which lower-cased is its path within a cache.
        var packages = Members(depsFile, "libraries")
            .Where(library => (string?)library.Value!["type"] != "project")
            .Select(library => library.Key.Replace(RuntimePack, ""));

        var notices = new StringBuilder(File.ReadAllText(Preamble));
        HashSet<string> quoted = [];
        foreach (string package in packages)
        {
            // The first cache that has the package wins; if none has it, First throws, so no
            // package is passed over silently.
            string folder = caches.Select(cache => Path.Combine(cache, package.ToLowerInvariant())).First(Directory.Exists);
            notices.Append($"\n{Rule}\n{package.Replace('/', ' ')}\n{Credit(folder)}\n");

            // Add returns false for a text already seen, so a licence that several packages share
            // word for word is printed only under the first of them.
            foreach (string text in Directory.GetFiles(folder).Where(IsLegal).Order().Select(File.ReadAllText).Where(quoted.Add))
                notices.Append($"\n{text}\n");
        }

        return notices.ToString();
    }

    private static JsonObject Members(string file, string section) =>
        JsonNode.Parse(File.ReadAllText(file))![section]!.AsObject();

    private static bool IsLegal(string file) =>
        Path.GetFileName(file).ToUpperInvariant() is var name && (name.StartsWith("LICENSE") || name.Contains("NOTICES"));

    private static string Credit(string folder)
    {
        var manifest = XDocument.Load(Directory.GetFiles(folder, "*.nuspec").Single());
        string? Field(string name) => manifest.Descendants().FirstOrDefault(element => element.Name.LocalName == name)?.Value;
        string copyright = Field("copyright") ?? $"Copyright (c) {Field("authors")}";
        return $"{copyright}\nLicence: {Field("license")} ({Field("licenseUrl")})";
    }
}
