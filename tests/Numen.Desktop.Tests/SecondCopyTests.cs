/*
 * Checks what happens when the program is started twice on one data folder. A second GameProcess
 * is built from the first, and must show a notice and exit with 0 while the first keeps the
 * folder. Headless hosts prepare saves and settings beforehand and supply the expected texts and
 * button positions. The saved files are the evidence: their listing must not change while the
 * second copy runs, and the saved year must advance once the first plays on.
 */
using Numen.Engine.Scenes;
using Numen.Engine.UI.Controls;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Saving;
using Numen.Game.Scenes;
using Numen.Platform.Remote;
using Numen.Testing.RealWindow;
using SkiaSharp;

namespace Numen.Desktop.Tests;

public sealed class SecondCopyTests
{
    /// <summary>
    /// A very short tick lets the real program pass several years within the test's wait.
    /// </summary>
    private const string ShortYears = """{ "NormalTickDuration": 0.01 }""";

    private static readonly SKSizeI WindowSize = new(1024, 640);

    [RealWindowFact]
    public void A_second_copy_on_the_same_folder_touches_no_file_and_the_first_plays_on()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(display);
        // The save must exist before the first copy starts, since the test goes on to press the
        // menu's continue button.
        int year = LeaveAGame(first.DataFolder);
        var continueButton = FindContinueButton();
        first.Start().WaitForScene(SceneLoader.Menu).Resize(WindowSize);

        // The first copy saves whenever it loses the keys, as it does to the second's window: only the second may move now.
        var before = Listing(first.Freeze().DataFolder);

        using (var second = new GameProcess(display, first))
        {
            ShowsTheNotice(second.Start(), LocalizationLanguage.ENGLISH);
            Assert.Equal(0, second.Close());
        }

        // The listing holds names, sizes and times of change, so a file that was added, removed or
        // rewritten with the same content would show.
        Assert.Equal(string.Join("\n", before), string.Join("\n", Listing(first.DataFolder)));

        // The first copy is still frozen and must be thawed before it can answer the click.
        first.Thaw().ClickAt(continueButton).WaitForScene(SceneLoader.Game);
        first.WaitUntil($"a year after {year} is saved", () =>
        {
            // The saved year must be at least two past the old one: after 200, a save of 201 is
            // not enough but 202 is.
            bool saved = SavedYear(first.DataFolder) > year + 1;
            if (!saved)
                first.PressKey("Escape");
            return saved;
        });
    }

    [RealWindowFact]
    public void A_copy_started_after_a_kill_holds_the_folder_and_a_second_one_hears_its_language()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(display);
        using (var host = new HeadlessHost { DataFolder = first.DataFolder }.StartScene(() => []))
        {
            // The language is saved before the first copy starts, so that both the first and the
            // second run under German.
            SaveController.PlayerData.Settings.CurrentLanguage = LocalizationLanguage.GERMAN;
            host.Do(SaveController.SavePlayer);
        }

        // The kill gives the program no chance to let go of the folder. The next start on it must
        // still reach the menu, and must then count as the holder when the second copy arrives.
        first.Start().WaitForScene(SceneLoader.Menu).Kill();
        first.Start().WaitForScene(SceneLoader.Menu);

        using var second = new GameProcess(display, first);
        // The second copy has set no language of its own, so a German notice shows that it took
        // the saved one.
        ShowsTheNotice(second.Start(), LocalizationLanguage.GERMAN);
        Assert.Equal(0, second.Close());
    }

    /// <returns>The year of the run that is saved.</returns>
    private static int LeaveAGame(string folder)
    {
        // The headless game is disposed before the parameters are written and the save is read.
        using (var game = TestGame.Start(prepare: host => host.DataFolder = folder))
            game.NewGame().FoundIn("Arabia").WithoutEvents().PlayYears(200);

        File.WriteAllText(Path.Combine(folder, LocalRemoteParameters.FileName), ShortYears);
        // Fails at once if nothing was saved, so that the tests do not go on with a missing year.
        return SavedYear(folder) ?? throw new InvalidOperationException("No run was saved.");
    }

    private static Vector2 FindContinueButton()
    {
        // The headless display has the size to which the real window is later resized, so the
        // button's centre is valid in both.
        using var game = TestGame.Start(prepare: host => host.Display.Size = WindowSize).Wait(1);
        return Stage.FindAll<Button>().Single(button => button.Node.Name == "MenuContinue").RectTransform.ScreenRect.Center;
    }

    private static int? SavedYear(string folder)
    {
        // Reads the main save and turns to the backup if that yields null. The result is null when
        // neither can be loaded, which a caller comparing years sees as not yet saved.
        string path = Path.Combine(folder, SaveController.fileNameGame);
        var run = IOSaveController.LoadDataContainerFromJsonFromPath<GameSavedData>(path)
            ?? IOSaveController.LoadDataContainerFromJsonFromPath<GameSavedData>(path + IOSaveController.postFixBackup);
        // The run's tick count serves as its year.
        return run?.GameContainer.CurrentTick;
    }

    /// <summary>Every file, with its size and the time of its last change.</summary>
    private static List<string> Listing(string folder) =>
    [
        .. new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(file => $"{Path.GetRelativePath(folder, file.FullName)} {(file as FileInfo)?.Length} {file.LastWriteTimeUtc:O}")
            .Order(StringComparer.Ordinal),
    ];

    private static void ShowsTheNotice(GameProcess program, string language)
    {
        // The expected header is looked up in a headless host by language, so the test does not
        // repeat the translated text.
        string header;
        using (var host = new HeadlessHost().StartScene(() => []))
            header = LocalizationManager.LocalizeIn(language, "SecondCopyHeader");

        // The notice is recognised by the program's output, after its window has appeared.
        program.WaitForWindow().WaitUntil($"it says \"{header}\"", () => program.Output.Contains(header));
    }
}
