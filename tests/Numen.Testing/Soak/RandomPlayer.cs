/*
 * Plays the game by weighted chance, one move for each call of Step. A move writes its note to the
 * journal, then reports input events to the devices and runs frames of varied length on the
 * headless host, so the game reacts between the events. Clicks, drags, touches, wheel turns and
 * keys pass through Begin, which also counts them; waiting, typing's frames, resizing and the like
 * build on the same Send or on the host directly. Every choice comes from the one Random handed
 * in, so the order of draws is part of what a seed repeats.
 */
using Numen.Engine;
using Numen.Engine.Input;
using Numen.Game.Core.Localization;
using Numen.Game.Interface.Settings;
using Numen.Game.World.Clock;
using SkiaSharp;

namespace Numen.Testing.Soak;

/// <summary>
/// Someone who has no idea what they are doing, and is quick about it. They aim mostly at whatever can be clicked, which
/// takes them into every corner of both scenes.
/// </summary>
internal sealed partial class RandomPlayer
{
    /// <summary>
    /// Used as an exclusive bound, so a wait lasts at most 24 frames.
    /// </summary>
    private const int LongestWait = 25;
    private const int LongestDrag = 4;

    // From a fast machine's frame to a bad stutter.
    private static readonly float[] FrameLengths = [1 / 240f, 1 / 60f, 1 / 60f, 0.1f, 0.1f, 0.33f];

    private static readonly SKSizeI[] WindowSizes =
        [new(1024, 640), new(1024, 768), new(1280, 720), new(1920, 1080), new(2560, 1080), new(700, 1100), new(3840, 2160)];

    private static readonly string[] Typing =
        ["a", " ", "Dawn", "<b>", "</noparse>", "<size=9999>", "{0}", "}", "[ReligionName]", "\\\"", "\n", "\t", "é", "e\u0301",
            "光明", "แสง", "نور", "🔥", "\u200B", new string('W', 300)];

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly Journal _journal;
    private readonly (int Weight, Action Make)[] _moves;

    public RandomPlayer(TestGame game, Random random, Journal journal)
    {
        (_game, _random, _journal) = (game, random, journal);
        // The weights add up to 1032, so a click on a control is about 43% of the moves and a
        // change of language comes about once in a thousand. Adding a move or changing a weight
        // shifts what an existing seed plays.
        _moves =
        [
            (440, ClickControl),
            (110, ClickBubble),
            (40, Intervene),
            (70, ClickCountry),
            (50, () => Click(Anywhere(), "anywhere")),
            (45, () => Drag(Anywhere(), "anywhere")),
            (25, DragControl),
            (25, TurnWheel),
            (15, Touch),
            (50, () => PressKey(Key.Escape)),
            (45, () => PressKey(random.Pick<Key>())),
            (20, Type),
            (90, Wait),
            (4, LookAway),
            (2, Resize),
            (1, ChangeLanguage),
        ];
    }

    /// <summary>Keeps out of the game's settings, through which a game is abandoned.</summary>
    public bool StaysInGame { get; init; }

    /// <summary>The clicks, drags, touches, turns of the wheel and keys so far.</summary>
    public int Inputs { get; private set; }

    private HeadlessHost Host => _game.Host;

    public void Step()
    {
        // Checked before a move is drawn, so with StaysInGame set an open settings window gets
        // Escape and no random move until it is gone.
        if (StaysInGame && Whereabouts.OpenWindows.Any(window => window is SettingsWindow))
            PressKey(Key.Escape);
        else
            _random.Pick(_moves, move => move.Weight).Make();
    }

    private void Note(string step) => _journal.Note($"[{Whereabouts.Describe()}] {step}");

    private void Begin(string input)
    {
        // Counted and noted before anything is sent, so if the game throws, the journal already
        // names the input that caused it.
        Inputs++;
        Note(input);
    }

    /// <summary>
    /// Reports all the events first and then runs a single frame, so events passed together reach
    /// the game in the same frame. With no events it just runs a frame.
    /// </summary>
    private void Send(params ReadOnlySpan<InputEvent> inputs)
    {
        foreach (var input in inputs)
            Devices.Report(input);
        Host.Frame(_random.Pick(FrameLengths));
    }

    // Also a little beyond the window, where a drag can end.
    private Vector2 Anywhere() => Screen.Size * ((_random.NextPoint() * 1.04f) - new Vector2(0.02f));

    private void Click(Vector2 point, string target)
    {
        // One click in 25 draws from all the buttons, and that draw can still give the primary
        // one. Only a primary click can become a touch.
        var button = _random.OneIn(25) ? _random.Pick<PointerButton>() : PointerButton.Primary;
        var pointer = button == PointerButton.Primary && _random.OneIn(10) ? PointerId.FirstTouch : PointerId.Mouse;
        // One time in twelve it clicks twice at the same point, and each click counts as an input.
        for (int clicks = _random.OneIn(12) ? 2 : 1; clicks > 0; clicks--)
        {
            Begin($"click {target} at {point:0} ({pointer}, {button})");
            Send(new InputEvent.PointerPressed(pointer, point, button));

            // The window may be gone before the button comes up.
            if (_random.OneIn(60))
                PressKey(Key.Escape);
            Send(new InputEvent.PointerReleased(pointer, point, button));
        }
    }

    private void Drag(Vector2 from, string target)
    {
        var to = Anywhere();
        Begin($"drag {target} from {from:0} to {to:0}");
        Send(new InputEvent.PointerPressed(PointerId.Mouse, from));
        int frames = _random.Next(1, LongestDrag + 1);
        // With 4 frames the pointer goes 0.25, 0.5, 0.75 and 1 of the way, so the last move is
        // already at the end point before the release.
        for (int i = 1; i <= frames; i++)
            Send(new InputEvent.PointerMoved(PointerId.Mouse, Vector2.Lerp(from, to, i / (float)frames)));
        Send(new InputEvent.PointerReleased(PointerId.Mouse, to));
    }

    private void TurnWheel()
    {
        var (point, steps) = (Anywhere(), _random.Between(-8, 8));
        Begin($"turn the wheel by {steps:0.0} at {point:0}");
        // The move is reported ahead of the turn, so the pointer is at the noted point when the
        // wheel turns.
        Send(new InputEvent.PointerMoved(PointerId.Mouse, point), new InputEvent.WheelTurned(new Vector2(0, steps)));
    }

    /// <summary>Two fingers at once: a pinch, or two controls in one frame.</summary>
    private void Touch()
    {
        bool pinches = _random.OneIn(2);
        // For two controls each finger aims separately, so both may land on the same one; a finger
        // that finds no control goes anywhere.
        Vector2 Place() => pinches ? Anywhere() : AimAtControl()?.Point ?? Anywhere();
        var (first, second) = (Place(), Place());
        Begin($"touch {first:0} and {second:0}{(pinches ? ", and pinch" : "")}");
        Send(
            new InputEvent.PointerPressed(PointerId.FirstTouch, first),
            new InputEvent.PointerPressed(PointerId.SecondTouch, second));
        // The new place is stored in second, so the finger lifts where it ended. One pinch in four
        // closes to no distance at all.
        if (pinches)
            Send(new InputEvent.PointerMoved(PointerId.SecondTouch, second = _random.OneIn(4) ? first : Anywhere()));
        Send(
            new InputEvent.PointerReleased(PointerId.FirstTouch, first),
            new InputEvent.PointerReleased(PointerId.SecondTouch, second));
    }

    private void PressKey(Key key)
    {
        Begin($"press {key}");
        Send(new InputEvent.KeyPressed(key, Shift: _random.OneIn(4)));
        Send(new InputEvent.KeyReleased(key));
    }

    private void Type()
    {
        string text = _random.Pick(Typing);
        // Drawn apart from the typed text, so a later paste can bring in something else.
        Host.Clipboard = _random.Pick(Typing);
        // Shortened to 12 characters and kept on one line for the journal; the game still gets the
        // whole text, such as all 300 letters.
        Begin($"type \"{text[..Math.Min(text.Length, 12)].ReplaceLineEndings(" ")}\"");
        if (!_random.OneIn(5))
        {
            Send(new InputEvent.TextTyped(text));
            return;
        }

        // An input method composes, then commits or cancels what it composed: it owns the keys only while it composes.
        Send(new InputEvent.TextComposed(text));
        // Empty text ends the composition; half the time the text is then typed as a commit,
        // otherwise it counts as cancelled.
        Send(new InputEvent.TextComposed(""));
        if (_random.OneIn(2))
            Send(new InputEvent.TextTyped(text));
    }

    private void Wait()
    {
        Note("wait");
        int frames = _random.Next(1, LongestWait);
        for (int i = 0; i < frames; i++)
        {
            // Asked again for each frame, because a frame may pause the game, end it or open
            // something. While time runs, each frame is one tick long; otherwise the wait stops by
            // its third frame, after about a second at 0.33 each.
            bool yearsPass = Whereabouts.InPlay && !TimeController.Instance.Pause;
            Host.Frame(yearsPass ? TimeController.Instance.TickValue : FrameLengths[^1]);
            if (!yearsPass && i > 1)
                break;
        }
    }

    private void LookAway()
    {
        Note("turn to another window and back");
        App.SetFocus(false);
        Send(new InputEvent.MouseLeft());
        // Comes while the focus is away, after one frame has run without it.
        if (_random.OneIn(10))
            App.SignalLowMemory();
        App.SetFocus(true);
    }

    private void Resize()
    {
        Host.Display.Size = _random.Pick(WindowSizes);
        Note($"resize to {Host.Display.Size}");
        _journal.Count("resizes");
        // No events, only a frame, so the game meets the new size before the next move.
        Send();
    }

    private void ChangeLanguage()
    {
        // Leaves without a note or a count, so this step does nothing while a scene loads.
        if (Whereabouts.IsLoading)
            return;

        string language = _random.Pick(LocalizationLanguage.All);
        Note($"switch to {language}");
        _journal.Count("changes of language");
        Host.Do(() => LocalizationManager.Language = language);
    }
}
