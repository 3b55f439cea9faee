/*
 * Drives the real program in a virtual display and judges it by its picture, sound, log, exit code
 * and processor use. Each test sets up a display and a GameProcess, prepares the data folder if it
 * needs settings, and starts the program only then. Expected pictures come from Rehearsal, which
 * plays the same steps headless. Where a test closes the program itself, AssertCleanEnd checks how
 * it ended.
 */
using Numen.Engine.Audio;
using Numen.Game.Core.Saving;
using Numen.Game.Scenes;
using Numen.Testing.RealWindow;
using SkiaSharp;

namespace Numen.Desktop.Tests;

public sealed class RealWindowTests
{
    /// <summary>
    /// The recording's peak must exceed this before it counts as music.
    /// </summary>
    private const float Audible = 0.02f;

    private static readonly SKSizeI Size = new(1024, 640);

    [RealWindowFact]
    public void The_program_answers_a_click_and_a_key_and_closes_by_its_close_box()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display).Start();
        var rehearsal = Rehearsal.At(Size);
        // The smaller of the two changes sets the scale for matching. If it is 0.06, a screenshot
        // must lie within 0.02 of the expected picture. A change near zero would make the waits
        // below meaningless, hence the check.
        double change = Math.Min(rehearsal.Opened.DistanceTo(rehearsal.Menu), rehearsal.Opened.DistanceTo(rehearsal.Closed));
        Assert.True(change > 0.02, $"The click and the key must change the picture, but change it by only {change}.");
        bool Shows(Likeness expected) => new Likeness(game.Screenshot()).DistanceTo(expected) < change / 3;

        // The window must have the rehearsal's size before the click, because the button's
        // position was taken from a picture of that size.
        game.WaitForScene(SceneLoader.Menu).Resize(Size).WaitUntil("the menu shows", () => Shows(rehearsal.Menu));
        game.ClickAt(rehearsal.Button).WaitUntil("the click has opened a window", () => Shows(rehearsal.Opened));
        game.PressKey("Escape").WaitUntil("the key has closed it", () => Shows(rehearsal.Closed));

        AssertCleanEnd(game, game.Close());
        // RecordsSound is not set in this test, and the program must run on without sound.
        Assert.Contains("No sound device", game.Log);
        // The width set by Resize must have reached the preferences once the program has closed.
        Assert.Contains($"\"WindowWidth\":{Size.Width}", File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));
    }

    [RealWindowFact]
    public void The_program_opens_at_its_last_size_plays_music_and_closes_on_sigterm()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display) { RecordsSound = true };
        // The folder is made here because the preferences must be in place before the program
        // starts.
        Directory.CreateDirectory(game.DataFolder);
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), """{ "WindowWidth": 1100, "WindowHeight": 650 }""");

        game.Start().WaitForScene(SceneLoader.Menu);
        Assert.Equal(new SKSizeI(1100, 650), game.Window.Size);
        game.WaitUntil("music is heard", () => game.Recording().Peak() > Audible);
        // Music must be audible but also stay at or below half of full scale.
        Assert.InRange(game.Recording().Peak(), Audible, 0.5f);

        AssertCleanEnd(game, game.Terminate());
    }

    [RealWindowFact]
    public void With_music_and_sound_switched_off_the_program_is_silent()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display) { RecordsSound = true };
        // A headless host saves the settings into the program's folder, and is disposed before the
        // program starts reading there.
        using (var host = new HeadlessHost { DataFolder = game.DataFolder }.StartScene(() => []))
        {
            (SaveController.PlayerData.Settings.Music, SaveController.PlayerData.Settings.Sound) = (false, false);
            host.Do(SaveController.SavePlayer);
        }

        // The recording holds a sample for each channel, so half a second is the sample rate times
        // the channels, halved.
        const int halfASecond = Mixer.SampleRate * Mixer.Channels / 2;
        int beforeMenu = game.Start().WaitForScene(SceneLoader.Menu).Recording().Length;
        // Silence proves nothing until enough has been recorded: an empty recording would have no
        // peak either. The wait therefore asks for half a second beyond the point where the menu
        // appeared.
        game.WaitUntil("the menu has been recorded", () => game.Recording().Length > beforeMenu + halfASecond);
        Assert.Equal(0, game.Recording().Peak());
    }

    [RealWindowFact]
    public void A_window_that_is_covered_or_minimised_draws_nothing_and_costs_next_to_nothing()
    {
        const double nextToNothing = 0.2;
        var span = TimeSpan.FromSeconds(3);
        using var display = new VirtualDisplay().WithWindowManager();
        using var game = new GameProcess(display).Start().WaitForScene(SceneLoader.Menu);
        // The first span after each change of state is measured and thrown away, so that the work
        // of starting, covering or minimising does not count in the figure that follows.
        game.CoresOver(span);
        double seen = game.CoresOver(span);

        double covered;
        // The cover lasts for this block, so the window is uncovered again before it is minimised.
        using (display.Cover())
        {
            game.CoresOver(span);
            covered = game.CoresOver(span);
        }

        game.Minimise().CoresOver(span);
        double minimised = game.CoresOver(span);
        Assert.True(covered < nextToNothing && minimised < nextToNothing,
            $"Seen, the menu takes {seen:0.00} cores; covered, {covered:0.00}; minimised, {minimised:0.00}.");

        AssertCleanEnd(game, game.Restore().Close());
    }

    /// <summary>
    /// A clean end needs exit code 0, no fault in the log and "Closed." as its last line. On a bad
    /// exit code or a fault, the message shows the program's output.
    /// </summary>
    private static void AssertCleanEnd(GameProcess game, int exitCode)
    {
        Assert.True(exitCode == 0 && !game.Log.Contains("Fault:"), $"Exit code {exitCode}.\n{string.Join('\n', game.Output)}");
        Assert.EndsWith("Closed.\n", game.Log);
    }
}
