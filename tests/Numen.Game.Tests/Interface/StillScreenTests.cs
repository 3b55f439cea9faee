/*
 * Counts how often the host draws a screen that is left alone, and checks that the frames it skips
 * would have looked the same. The counting tests let the screen settle, then compare the frames
 * drawn in a fixed span with a range per second: the lower end proves that decoration still moves,
 * the upper that drawing is held back. Others set an artificial drawing cost, move the pointer, or
 * compare a paced game with an unpaced one. AssertNoStalePicture steps frame by frame and keeps
 * the last picture that was due.
 */
using System.Text.Json;
using Keelson.Core.Runtime;
using Numen.Engine.Scenes;
using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Book;
using Numen.Game.Core.Windows;
using Numen.Game.World.Tuning;
using SkiaSharp;

namespace Numen.Game.Tests.Interface;

/// <summary>A screen that nobody touches is drawn again only for what moves on it, and never shows a stale picture.</summary>
public sealed class StillScreenTests
{
    private const float Seconds = 4;

    // A fifteenth of a second.
    private const int MostStaleFrames = 4;

    [Fact]
    public void The_menu_left_alone_is_drawn_only_as_often_as_its_fireflies_and_drift_need()
    {
        using var game = TestGame.Start().Wait(1);
        // Between 8 and 48 frames in four seconds, where drawing all of them at 60 a second would
        // make 240.
        Assert.InRange(game.Host.FramesDrawnIn(Seconds), Seconds * 2, Seconds * 12);
    }

    [Fact]
    public void A_paused_map_is_drawn_for_its_decoration_and_a_running_one_at_a_fraction_of_the_display_s_rate()
    {
        using var game = TestGame.Start().NewGame(ArchetypeType.Paganism).FoundIn("Arabia").PlayYears(5);
        Assert.InRange(game.Host.FramesDrawnIn(Seconds), Seconds * 5, Seconds * 16);

        game.Click("Pause").Wait(1);
        Assert.InRange(game.Host.FramesDrawnIn(Seconds), Seconds * 2, Seconds * 12);

        game.Do(() => UIController.Instance.OpenWindow<AbilityWindow>()).Wait(1);
        // With the book open, a screen that is not drawn at all is accepted too, so the lower
        // bound is 0.
        Assert.InRange(game.Host.FramesDrawnIn(Seconds), 0, Seconds * 12);
    }

    [Fact]
    public void A_chest_bobbing_on_a_paused_sea_is_drawn_as_decoration()
    {
        using var game = TestGame.Start().NewGame(ArchetypeType.Paganism).FoundIn("Arabia").PlayUntilChest();
        game.Click("Pause").Wait(1);
        Assert.InRange(game.Host.FramesDrawnIn(Seconds), Seconds * 2, Seconds * 12);
    }

    [Theory]
    [InlineData(0.14, 4, 6)]
    [InlineData(0.005, 25, 31)]
    public void Decoration_moves_as_often_as_the_computer_can_afford_to_draw_it(double seconds, int least, int most)
    {
        using var game = TestGame.Start().Wait(1);
        game.Host.DrawingCost = TimeSpan.FromSeconds(seconds);
        // Lets the pace adapt to the new cost first; these frames are not counted.
        game.Host.FramesDrawnIn(1);
        Assert.InRange(game.Host.FramesDrawnIn(Seconds), Seconds * least, Seconds * most);
    }

    [Fact]
    public void Decoration_takes_some_two_thirds_of_a_core_with_what_the_driver_spends_after_the_frame()
    {
        using var game = TestGame.Start().Wait(1);
        (game.Host.DrawingCost, game.Host.CostAfterDrawing) = (TimeSpan.FromSeconds(0.05), TimeSpan.FromSeconds(0.03));
        game.Host.FramesDrawnIn(2);
        var before = game.Host.ProcessorTime;
        game.Host.FramesDrawnIn(Seconds);
        // A drawn frame costs 0.05 + 0.03 = 0.08 seconds in all. If the pace looked only at the
        // first part, two thirds of a core would allow some 13 frames a second, and their full
        // cost would come to more than 1, outside the range.
        Assert.InRange((game.Host.ProcessorTime - before).TotalSeconds / Seconds, 0.5, 0.8);
    }

    [Fact]
    public void The_pointer_on_a_button_is_answered_in_the_very_next_frame()
    {
        using var game = TestGame.Start().Wait(1);
        game.Host.PacesDrawing = true;
        // Gives the menu a second to settle into skipping frames, so that a drawn frame right
        // after the move is the answer to the pointer.
        game.Host.Run(1);

        var button = Stage.FindAll<Button>().First(button => button.Node.Name == "MenuSettings").RectTransform.ScreenRect;
        game.Host.MoveTo(button.Center);
        Assert.True(game.Host.DrewLastFrame);
        game.Host.Frames(20);
        Assert.True(game.Host.DrewLastFrame, "A hovered button is drawn at the display's pace while it changes.");
    }

    [Fact]
    public void A_frame_that_is_left_undrawn_would_have_shown_just_what_the_screen_still_shows()
    {
        // Every frame is captured and compared byte by byte, so a small display keeps the 90-frame
        // runs short.
        using var game = TestGame.Start(prepare: host => host.Display.Size = new SKSizeI(480, 270)).Wait(1);
        AssertNoStalePicture(game, frames: 90, () => game.Host.MoveTo(new Vector2(100, 100)));
        AssertNoStalePicture(game, frames: 90, () => game.Click("MenuSettings"));

        game.NewGame(ArchetypeType.Paganism).FoundIn("Arabia").Click("Pause").Wait(1);
        AssertNoStalePicture(game, frames: 90, () => game.Select("Arabia"));
    }

    [Fact]
    public void A_game_plays_the_same_whether_or_not_its_frames_are_drawn()
    {
        // Two games that differ only in pacing are played for forty years and compared as
        // serialized text, so any rule that depends on drawing shows up.
        Assert.Equal(Play(pacesDrawing: false), Play(pacesDrawing: true));

        static string Play(bool pacesDrawing)
        {
            using var game = TestGame.Start(3, host => host.PacesDrawing = pacesDrawing)
                .NewGame(ArchetypeType.Paganism).FoundIn("Arabia").PlayYears(40);
            var run = game.SavedRun();
            // The length of the session is set to zero in both, to leave it out of the comparison.
            run.GameContainer.SessionDuration = 0;
            return JsonSerializer.Serialize(run, KLJson.DefaultSettings);
        }
    }

    /// <summary>
    /// Here shown stands for what the player would still see: it is taken before the change and
    /// replaced only at frames that are due. A skipped frame is compared with it, and only an
    /// unbroken row of differing ones fails: four pass, the fifth does not.
    /// </summary>
    private static void AssertNoStalePicture(TestGame game, int frames, Action change)
    {
        using var shown = game.Host.Screenshot();
        change();
        int skipped = 0;
        int staleFrames = 0;
        for (int i = 0; i < frames; i++)
        {
            game.Host.Frame();
            bool isDue = game.Host.NeedsDrawing();
            using var now = game.Host.Screenshot();
            if (isDue)
            {
                // Copied into the same bitmap, because a using variable cannot be assigned again
                // and now is disposed at the end of each turn.
                now.CopyTo(shown);
                staleFrames = 0;
                continue;
            }

            // While things move by themselves, a change may wait a little for the next frame that is drawn.
            skipped++;
            staleFrames = Differ(now, shown) ? staleFrames + 1 : 0;
            Assert.True(staleFrames <= MostStaleFrames, $"Frame {i} was left undrawn, and the screen has differed for too long.");
        }

        // Without a single skipped frame nothing would have been compared, and the test would pass
        // without proving anything.
        Assert.True(skipped > 0, "Every frame was drawn.");
    }

    // A panel that is drawn from its kept picture differs from one drawn afresh by a shade here and there, as each takes
    // these screenshots for frames; anything that has moved or changed differs by much more.
    private static bool Differ(SKBitmap a, SKBitmap b)
    {
        // Applies to each byte, so to one colour channel at a time: a difference of 20 is let
        // through and 21 counts. Both bitmaps must have the same size, as the loop runs over the
        // length of the first.
        const int shades = 20;
        var these = a.GetPixelSpan();
        var those = b.GetPixelSpan();
        for (int i = 0; i < these.Length; i++)
        {
            if (Math.Abs(these[i] - those[i]) > shades)
                return true;
        }

        return false;
    }
}
