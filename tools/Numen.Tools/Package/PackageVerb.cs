/*
 * Publishes the desktop program once per chosen runtime, dresses the output folder for players and
 * packs it into one archive. Run picks the runtimes, and Package takes each through its steps:
 * Publish, renaming and pruning, notices, the Linux desktop entry, then Compress. The order
 * matters, since the notices are read from what the publish wrote and the archive holds whatever
 * is in the folder by then.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Numen.Desktop;
using Numen.Engine;
using Numen.Game;
using Numen.Testing;

namespace Numen.Tools.Package;

/// <summary>Makes the archives that a player unpacks and runs, with no .NET of their own.</summary>
internal sealed class PackageVerb : IVerb
{
    private const string Project = "Numen.Desktop";

    private static readonly string[] Runtimes = ["linux-x64", "win-x64", "osx-arm64"];
    private static readonly string Output = Path.Combine(Repository.Root, "artifacts", "package");

    public string Name => "package";

    public string Usage => "[runtime]";

    public string Summary =>
        $"Makes a self-contained archive in artifacts/package, for one or all of {string.Join(", ", Runtimes)}.";

    public int Run(Arguments arguments)
    {
        string? chosen = arguments.Next();
        if (chosen != null && !Runtimes.Contains(chosen))
            throw new UsageException($"The runtimes are {string.Join(", ", Runtimes)}.");

        // Count goes through all the chosen runtimes, so one that cannot be built does not keep
        // the others from being packaged.
        int failures = Runtimes.Where(runtime => chosen == null || runtime == chosen).Count(runtime => !Package(runtime));
        return failures == 0 ? 0 : 1;
    }

    private static bool Package(string runtime)
    {
        // Each runtime is built apart, so that none leaves its native libraries in another's output or the checkout's.
        string work = Path.Combine(Output, runtime);
        string folder = Path.Combine(work, NumenGame.Title);
        // Files left from an earlier run would otherwise be archived too. Only the program's
        // folder goes; the build's intermediate files beside it stay.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        if (!Publish(runtime, work, folder))
        {
            Console.Error.WriteLine($"{runtime} could not be built.");
            return false;
        }

        bool isWindows = runtime.StartsWith("win", StringComparison.Ordinal);
        string suffix = isWindows ? ".exe" : "";
        // Only the launcher takes the game's title. The other files keep the project's name, by
        // which the deps file is found below.
        File.Move(Path.Combine(folder, Project + suffix), Path.Combine(folder, NumenGame.Title + suffix));
        foreach (string file in Directory.GetFiles(folder).Where(file => Path.GetExtension(file) is ".pdb" or ".xml"))
            File.Delete(file);

        // The assets file lies under this runtime's own work folder because Publish passes that
        // folder as ArtifactsPath.
        string notices = Notices.Compose(
            Path.Combine(folder, $"{Project}.deps.json"), Path.Combine(work, "obj", Project, "project.assets.json"));
        File.WriteAllText(Path.Combine(folder, "THIRD-PARTY-NOTICES.txt"), notices);
        if (runtime.StartsWith("linux", StringComparison.Ordinal))
        {
            using (HeadlessHost.Show())
                DesktopEntry.WriteInto(folder);
        }

        string archive = Path.Combine(Output, $"{NumenGame.Title}-{App.Version}-{runtime}{(isWindows ? ".zip" : ".tar.gz")}");
        Compress(folder, archive, isWindows);
        // Shifting by 20 bits divides by 1,048,576 and rounds down, so 50,000,000 bytes are shown
        // as 47 MB.
        Console.WriteLine($"{archive} ({new FileInfo(archive).Length >> 20} MB)");
        return true;
    }

    private static bool Publish(string runtime, string work, string folder)
    {
        // Output is not redirected, so the build's errors reach the console directly; the caller
        // learns only whether the exit code was 0.
        using var build = Process.Start(
            "dotnet",
            [
                "publish", Path.Combine(Repository.Root, "src", Project), "-c", "Release", "-r", runtime, "--self-contained",
                "-p:PublishReadyToRun=true", $"-p:ArtifactsPath={work}", "-o", folder, "-v", "quiet", "--nologo",
            ]);
        build.WaitForExit();
        return build.ExitCode == 0;
    }

    private static void Compress(string folder, string archive, bool asZip)
    {
        using var file = File.Create(archive);
        if (asZip)
        {
            // Including the base directory makes the archive unpack into a single folder named
            // after the game.
            ZipFile.CreateFromDirectory(folder, file, CompressionLevel.Optimal, includeBaseDirectory: true);
            return;
        }

        // Unlike a zip, a tar keeps the program executable.
        using var gzip = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(folder, gzip, includeBaseDirectory: true);
    }
}
