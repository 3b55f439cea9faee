/*
 * Opens the windows, event popups and endings of a game and has the host audit their layout at
 * several display sizes and at both limits of the interface scale. Audit expects its window to be
 * open already; it collects faults in a shared list, and each test asserts at its end that the
 * list is empty, so one run names every broken combination.
 */
using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Popups;
using Numen.Game.Interface.Endings;
using Numen.Game.Interface.Settings;
using Numen.Game.Interface.Settings.Cheats;
using Numen.Game.World.Session;

namespace Numen.Game.Tests.Interface.Settings;

/// <summary>The windows of a game are whole on every screen, at both ends of the slider for the interface's size.</summary>
public sealed class WindowSizeTests
{
    /// <summary>
    /// Ids given to ForceEvent. The winning case shows the first two and the losing case the third,
    /// so the two cases together cover them all.
    /// </summary>
    private const int Message = 1, FourCards = 135, Ruler = 300;

    /// <summary>
    /// Runs from small to very large and includes a 4:3 shape (1600 by 1200) and a very wide one
    /// (2560 by 1080, about 2.37 to 1).
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes =
        [(1024, 640), (1280, 720), (1920, 1080), (2560, 1080), (1600, 1200), (3840, 2160)];

    private readonly List<string> _faults = [];

    [Fact]
    public void Every_window_that_needs_nothing_to_show_is_whole()
    {
        // The settings are at their tallest with the tutorial's switch.
        using var game = TestGame.Start().AllowTutorial(switchedOn: false).NewGame().FoundIn("Arabia").WithoutEvents();
        var windows = UIController.Instance;
        var open = typeof(UIController).GetMethod(nameof(UIController.OpenWindow))!;
        foreach (var window in windows.Windows.Where(window => window is not
            (EventPopup or VictoryWindow or LoseWindow or TestWindow or { IsAlwaysOn: true })))
        {
            Audit(game.Do(() => open.MakeGenericMethod(window.GetType()).Invoke(windows, [Array.Empty<object>()])), window);
            game.PressBack().Wait(0.3f).BackToMap();
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_event_popups_and_the_endings_are_whole(bool wins)
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia");
        foreach (int id in wins ? [Message, FourCards] : new[] { Ruler })
            Audit(game.ForceEvent(id), $"Event {id}").PressBack();

        Audit(game.Do(wins ? GameController.Instance.WinGame : GameController.Instance.LoseAtheismGame).Wait(2), "The ending");
        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    /// <summary>
    /// Checks twelve combinations, six sizes at two scales, and leaves the last of them set: the
    /// next window opens at 3840 by 2160 and the largest scale.
    /// </summary>
    private TestGame Audit(TestGame game, object what)
    {
        game.Wait(0.6f);
        foreach (var (width, height) in Sizes)
        {
            // The two frames before each audit let the layout take up the new size and scale;
            // without them the old layout would be measured.
            foreach (float scale in new[] { UICanvasScaleSlider.MinScale, UICanvasScaleSlider.MaxScale })
            {
                (game.Host.Display.Size, Player.Settings.UIScale) = (new(width, height), scale);
                _faults.AddRange(game.Host.Frames(2).Audit().Select(fault => $"{what} at {width}x{height}, {scale}: {fault}"));
            }
        }

        return game;
    }
}
