/*
 * Walks the path to a new game by clicking: the archetype cards, the levels, the name with its
 * mode switches, and Begin, which loads the game scene. The results are read at the far end, in
 * Player and GameMode or in the profile and run on disk. What would take long play to reach, such
 * as a full collection, a locked card or its price, is set directly before the window opens.
 * Turning a card is animated, so a wait follows each turn before the next step.
 */
using Numen.Engine.Input;
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using Numen.Game.Core.Profile;
using Numen.Game.Interface.Menu.Archetypes;
using Numen.Game.Interface.Menu.NewGame;
using Numen.Game.Scenes;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;
using static Numen.Game.Tests.Interface.Menu.MenuProbe;

namespace Numen.Game.Tests.Interface.Menu;

public sealed class NewGameTests
{
    [Fact]
    public void Every_choice_made_by_clicking_reaches_the_game()
    {
        using var game = TestGame.Start();
        // A new profile has no run, so there is nothing to continue.
        Assert.False(Named<Button>("MenuContinue").Interactable);

        // The icon jumps to Shamanism and one step left from there lands on Paganism, the faith
        // expected at the end.
        game.Click("New game").Click("Shamanism_icon").Wait(1).Click("ChevronLeft").Wait(1);
        game.Click("Choose this faith").Click("Middle");
        Assert.False(game.Shows("out of reach"));
        game.Click("GameModeEventsSwitch").Click("GameModeSandboxSwitch");
        Assert.True(game.Shows("out of reach"));

        // The field starts with a proposed name, so it is emptied first. The typed one holds a tag
        // and a placeholder, which must stay plain text: a label that read markup or a format call
        // that filled {0} would change it.
        game.Do(() => Stage.Find<InputField>()!.Text = "").Click(nameof(InputField)).Host.Type("<b>Moss {0}");
        Assert.True(game.Shows("<b>Moss {0}"));
        game.Click("Begin").WaitForScene(SceneLoader.Game);

        var (player, modes) = (Player.Instance, GameMode.Instance);
        Assert.Equal(
            (ArchetypeType.Paganism, DifficultyType.Middle, "<b>Moss {0}"),
            (player.CurrentArchetype.ArchetypeType, player.CurrentDifficulty.Type, Player.Religion.ReligionName));
        // Events and sandbox were clicked once each and so are the reverse of their defaults,
        // while atheism was left alone.
        Assert.Equal((true, false, true), (modes.Atheism.IsActive, modes.Events.IsActive, modes.Sandbox.IsActive));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_name_left_blank_is_the_one_proposed(string typed)
    {
        using var game = TestGame.Start().Click("New game").Click("MenuPlay").Click("Easy");
        var field = Stage.Find<InputField>()!;
        // Read before the field is emptied, since Begin must fall back to this very name.
        string proposed = field.Text;

        game.Do(() => field.Text = "").Click(nameof(InputField)).Host.Type(typed);
        game.Click("Begin").WaitForScene(SceneLoader.Game);
        Assert.Equal(proposed, Player.Religion.ReligionName);
    }

    [Fact]
    public void A_pasted_name_keeps_its_lines_apart_and_one_from_a_hand_edited_profile_fits_the_field()
    {
        using var game = TestGame.Start().Click("New game").Click("MenuPlay").Click("Easy");
        // The line break becomes a single space. The proposed name is not cleared here, so the
        // paste must also replace it.
        game.Host.Clipboard = "Moss\r\nand Fern";
        game.Click(nameof(InputField)).Host.PressKey(Key.Paste);
        game.Click("Begin").WaitForScene(SceneLoader.Game);
        Assert.Equal("Moss and Fern", Player.Religion.ReligionName);

        const string longest = "Brotherhood of the Long Hall";
        // This name skips the field and comes in with the profile. What follows the first 28
        // characters, the length of longest, must be dropped on loading.
        game.QuitAndEditProfile(profile => profile.Religion.ReligionName = longest + "\nof the Even Longer Name");
        Assert.Equal(longest, Player.Religion.ReligionName);
    }

    [Fact]
    public void A_saved_run_can_be_continued_and_is_only_dropped_after_asking()
    {
        using var game = TestGame.Start().NewGame(ArchetypeType.Pantheon).FoundIn("Arabia");
        // The run must be on disk before the quit, as the question asked below depends on it.
        game.SavedRun();
        // With a saved run MenuPlay asks first, and keeping the run leaves the player at the cards
        // instead of going on to the levels.
        game.QuitAndStartAgain().Click("New game").Click("MenuPlay").Click("Keep it");
        AssertOpen(typeof(ArchetypeWindow));

        game.PressBack().Click("Continue").WaitForScene(SceneLoader.Game);
        Assert.Equal(ArchetypeType.Pantheon, Player.Instance.CurrentArchetype.ArchetypeType);
        // Continuing only reads the run and must not remove it.
        Assert.NotNull(game.RunOnDisk());

        game.ReloadMenu().Click("New game").Click("MenuPlay").Click("Erase it");
        AssertOpen(typeof(DifficultyWindow));
        // The run is gone as soon as the question is answered, not when a new game begins, so
        // going back from here leaves nothing to continue.
        Assert.Null(game.RunOnDisk());
        game.PressBack().PressBack();
        Assert.False(Named<Button>("MenuContinue").Interactable);
    }

    [Fact]
    public void Going_back_retraces_the_steps_and_keeps_the_card_until_the_first_window()
    {
        using var game = TestGame.Start().Click("New game").Click("ChevronRight").Wait(1).Click("MenuPlay").Click("Easy");
        // The button on the screen and the back key each go one step, from the name to the levels
        // and from there to the cards.
        game.Click("Back").PressBack();
        AssertOpen(typeof(ArchetypeWindow));
        Assert.Equal(ArchetypeType.Spiritualism, Cards.GetSelectedArchetype().Archetype.ArchetypeType);

        // Returning to the first window forgets the card, so the next visit begins at Monotheism,
        // the first one.
        game.PressBack().Click("New game");
        Assert.Equal(ArchetypeType.Monotheism, Cards.GetSelectedArchetype().Archetype.ArchetypeType);
    }

    [Fact]
    public void The_wheel_and_a_drag_each_turn_to_the_next_card()
    {
        using var game = TestGame.Start().Click("New game");
        var onCard = new Vector2(1400, 660);
        // One notch of the wheel and one drag of 900 to the left make two steps, from the first
        // card to the third. The long drag must not skip a card.
        game.Host.TurnWheel(onCard, -1).Run(1).Drag(onCard, onCard with { X = 500 }, frames: 90).Run(1);
        Assert.Equal(ArchetypeType.Pantheon, Cards.GetSelectedArchetype().Archetype.ArchetypeType);
        // Index 2 is the third cost bar, and the marker must stand at it to within one unit.
        Assert.Equal(Named<Image>("SelectionPoint").Node.Position.X, Stage.FindAll<ArchetypeCostBar>()[2].Node.Position.X, 1.0);
    }

    [Fact]
    public void An_archetype_that_is_not_available_can_be_neither_played_nor_unlocked()
    {
        // The first card is the one made unavailable, so it is in view as soon as the window
        // opens.
        using var game = TestGame.Start(prepare: host =>
            host.Content.Edit("archetypes/Monotheism.json", json => json["available"] = false)).Click("New game");
        Assert.True(game.Shows("yet to be revealed"));
        Assert.False(game.Shows("Choose this faith") || game.Shows("Unlock"));
    }

    [Fact]
    public void A_locked_level_opens_with_a_win_on_the_level_before()
    {
        using var game = TestGame.Start(prepare: TestGame.LockHard).Click("New game").Click("MenuPlay");
        // The level called Middle in the code is shown to the player as Normal.
        Assert.True(game.Shows("0/1 wins on Normal"));
        Assert.False(game.Shows("for a win"));
        Assert.Throws<InvalidOperationException>(() => game.Click("Hard"));

        // Counting the win directly on the chosen Middle level spares playing a whole game. Going
        // back then shows the levels again, where Hard can now be clicked.
        game.Click("Middle").Do(Player.Instance.CountNextDifficulty).PressBack().Click("Hard");
        Assert.Equal(DifficultyType.Hard, Player.Instance.CurrentDifficulty.Type);
    }

    [Fact]
    public void Every_name_is_proposed_once_before_any_comes_again()
    {
        using var game = TestGame.Start().Click("New game").Click("MenuPlay").Click("Easy");
        var field = Stage.Find<InputField>()!;
        // The window opens with a name already proposed, so the loop starts at 1 and makes one
        // click fewer than there are names.
        HashSet<string> names = [field.Text];
        // Add returns false for a name seen before, and the last argument puts that name into the
        // failure message.
        for (int i = 1; i < NameInputWindow.RandomNameCount; i++)
            Assert.True(game.Click("Dice5").Shows(field.Text) && names.Add(field.Text), field.Text);
        // With all names used up, one more throw has to bring back one of them.
        Assert.Contains(game.Click("Dice5").Host.VisibleTexts(), names.Contains);
    }

    [Fact]
    public void The_name_makes_room_for_a_keyboard_on_the_screen()
    {
        using var game = TestGame.Start().Click("New game").Click("MenuPlay").Click("Easy");
        var field = Stage.Find<InputField>()!.Node;
        float usual = field.Position.Y;

        game.Host.ShowsScreenKeyboard = true;
        game.Wait(0.5f);
        Assert.True(field.Position.Y > usual + 50);
        game.Host.ShowsScreenKeyboard = false;
        game.Wait(0.5f);
        // The field must return to its old place once the keyboard has gone, with 0.1 allowed for
        // the end of the movement.
        Assert.Equal(usual, field.Position.Y, 0.1);
    }

    [Fact]
    public void A_locked_card_opens_for_keys_which_a_full_collection_gives_once()
    {
        using var game = TestGame.Start();
        var (first, second) = (Player.Instance.BaseArchetype[0], Player.Instance.BaseArchetype[1]);
        // The saved data is prepared before the window is opened: the first faith has all its
        // combo events and the second is locked at a price of 4 keys.
        ArchetypeWindow.GetArchetypesSavedData(first).ComboEvents = first.GetComboEvents();
        ArchetypeWindow.GetArchetypesSavedData(second).Locked = true;
        second.SetPointsToOpen(4);

        game.Click("New game").Click("ChevronRight").Wait(1).Click("Unlock");
        // Unlocking without keys changes nothing, so the card still shows its price and cannot be
        // chosen.
        Assert.True(game.Shows("0/4 keys") && !game.Shows("Choose this faith"));

        Assert.True(game.Click("ChevronLeft").Wait(1).Click("MenuPlay").Shows("for a win"));
        game.PressBack().Wait(0.3f).Click("Gift");
        Assert.Equal(5, game.ProfileOnDisk()!.Points.Points);
        // The gift button goes once it has been used, so the same collection cannot pay twice.
        Assert.DoesNotContain(Cards.GetSelectedArchetype().Node.GetAllInChildren<Button>(), button => button.Node.Name == "Gift");

        game.Click("ChevronRight").Wait(1).Click("Unlock").Wait(0.1f).Click("Choose this faith");
        // The gift of 5 keys less the price of 4 leaves 1.
        Assert.Equal((1, second), (game.ProfileOnDisk()!.Points.Points, Player.Instance.CurrentArchetype));
    }

    [Fact]
    public void A_full_collection_offers_no_gift_while_every_faith_is_open()
    {
        using var game = TestGame.Start();
        var first = Player.Instance.BaseArchetype[0];
        ArchetypeWindow.GetArchetypesSavedData(first).ComboEvents = first.GetComboEvents();

        game.Click("New game");
        Assert.True(game.Shows($"{first.GetComboEvents().Count}/{first.GetComboEvents().Count}"));
        // A gift button may exist as long as it is hidden, so its visibility is tested along with
        // its name.
        Assert.DoesNotContain(Stage.FindAll<Button>(), button => button.Node.Name == "Gift" && Canvas.Shows(button.Node));
    }

    [Fact]
    public void The_key_animation_stops_at_the_price_and_leaves_the_profile_to_its_caller()
    {
        using var game = TestGame.Start();
        var archetype = Player.Instance.BaseArchetype[0];
        ArchetypeWindow.GetArchetypesSavedData(archetype).Locked = true;
        archetype.SetPointsToOpen(6);

        // Starts as null, so a callback that never ran cannot be mistaken for a count of 0.
        int? keysAtTheEnd = null;
        // Ten keys are played against a price of 6, and the counter must stop at 6/6. The profile
        // still holds 0 at the callback, because adding the keys is left to the caller.
        game.Click("New game")
            .Do(() => Cards.GetSelectedArchetype().PlayAnimationAddPoint(10, 1, () => keysAtTheEnd = Player.Points.Points));
        Assert.True(game.Wait(1.2f).Shows("6/6 keys"));
        Assert.Equal(0, keysAtTheEnd);
    }

    [Fact]
    public void A_review_is_asked_for_once_from_the_second_visit_on()
    {
        using var game = TestGame.Start().Click("New game");
        Assert.Equal((1, 0), Counts());
        // The reload makes this the second visit and brings the one review request. Opening the
        // window again within the same visit must not bring another.
        game.ReloadMenu().Click("New game").PressBack().Click("New game");
        Assert.Equal((2, 1), Counts());

        (int, int) Counts() => (game.ProfileOnDisk()!.Session.SessionCount, game.ProfileOnDisk()!.Session.RateUsShownCount);
    }

    [Fact]
    public void The_emblems_on_the_new_game_button_take_turns()
    {
        using var game = TestGame.Start();
        var fader = Stage.Find<ArchetypeIconsFader>()!;
        // Single fails when two emblems are visible at once, so each call also checks that the
        // last fade has ended.
        int Shown() => fader.Node.Children.Index().Single(icon => icon.Item.Require<CanvasGroup>().Alpha > 0.01f).Index;

        Assert.Equal(0, Shown());
        // The extra second lets the fade finish after the emblem's turn is over.
        game.Wait(fader.Duration + 1);
        Assert.Equal(1, Shown());
        // Called directly, the change must not wait for the emblem's full turn.
        game.Do(fader.NextCanvasGroup).Wait(1.5f);
        Assert.Equal(2, Shown());
    }
}
