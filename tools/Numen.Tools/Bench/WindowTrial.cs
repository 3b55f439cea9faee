using Numen.Desktop;
using Numen.Engine;
using Numen.Engine.Scenes;
using Numen.Game;
using Numen.Game.Abilities.Book;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Director;
using Numen.Game.Events.Popups;
using Numen.Game.Interface.Menu;
using Numen.Game.Scenes;
using Numen.Game.World.Clock;
using Numen.Testing;
using SkiaSharp;
using static Numen.Tools.Bench.WindowDriver;

namespace Numen.Tools.Bench;

/// <summary>Continues the saved game in the desktop's own window, and measures what a player would feel.</summary>
internal sealed partial class WindowTrial(WindowDriver window, bool coresOnly)
{
    private const int SceneChanges = 20;
    private const int Openings = 3;
    private const float LookSeconds = 2;
    private const double Megabyte = 1024 * 1024;

    private readonly List<Figure> _figures = [];

    public static SKSizeI Size => new(1920, 1080);

    private static double ResidentMegabytes => Environment.WorkingSet / Megabyte;

    /// <param name="coresOnly">Measures only what the game costs while it is left alone.</param>
    public static List<Figure> Run(bool coresOnly)
    {
        using var host = new DesktopHost(new LogFile(Folders.Data));
        var trial = new WindowTrial(new WindowDriver(host), coresOnly);
        host.Run(NumenGame.Launch, seed: 1, trial.Play);
        return trial._figures;
    }

    private void Play()
    {
        if (Screen.Display.Size != Size)
            throw new InvalidOperationException($"The window is {Screen.Display.Size}, not {Size}.");

        window.RunUntil(() => Stage.SceneName == SceneLoader.Menu);
        window.Wait(LookSeconds);
        MeasureIdleMenu();
        double loading = LoadGame();
        window.Wait(LookSeconds);
        if (coresOnly)
        {
            MeasureIdleGame();
            return;
        }

        Note("Loading the game scene, fades aside", loading, "s", limit: 1);
        MeasureOpening("the book", () => () => UIController.Instance.OpenWindow<AbilityWindow>());
        MeasureOpening("an event popup", ChooseChoice);
        MeasureFrames();
        MeasureIdleGame();

        // The plain picture is no part of the game, and takes a moment to go.
        window.Wait(2 * LookSeconds);
        Note("Resident memory in play", ResidentMegabytes, "MB", limit: 450);
        MeasureSceneChanges();
    }

    private void Note(string name, double value, string unit, double? limit = null) =>
        _figures.Add(new(name, value, unit, limit));

    private double LoadGame() => window.ChangeScene(UIMenuController.Instance.LoadGame);

    // The game's director picks its events in a tick of its own; which one comes is no part of the opening.
    private static Action ChooseChoice()
    {
        var events = EventController.Instance;
        var choice = events.GetAllEventHandlers().First(handler =>
            handler.Data.HasGameplayOption && EventController.IsPossibleEvent(handler)
            && !events.ShowedEvents.Contains(handler));
        return () =>
        {
            events.SetupEvent(choice);
            if (!UIController.Instance.GetWindow<EventPopup>()!.IsOpen)
                throw new InvalidOperationException("The event's popup did not open.");
        };
    }

    private static void FinishFades()
    {
        foreach (var open in UIController.Instance.Windows)
            open.KillAnimation();
    }

    /// <summary>From the click until the window is on the screen, its fade aside. A portrait may follow during the fade.</summary>
    /// <param name="prepare">Gets ready unmeasured, and gives the call that opens the window.</param>
    private void MeasureOpening(string what, Func<Action> prepare)
    {
        List<double> times = [];
        for (int i = 0; i < Openings; i++)
        {
            Do(TestGame.CloseWindows);
            window.Wait(LookSeconds / 2);
            Action open = null!;
            Do(() =>
            {
                TestGame.CloseWindows();
                open = prepare();
            });
            times.Add(Do(open) + Do(FinishFades) + window.Frame().Ms);
        }

        Do(TestGame.CloseWindows);
        Note($"Opening {what}, slowest of {Openings}", times.Max(), "ms", limit: 50);
        Note("fastest", times.Min(), "ms");
    }

    private void MeasureSceneChanges()
    {
        double before = ResidentMegabytes;
        for (int i = 0; i < SceneChanges; i += 2)
        {
            window.ChangeScene(FadeLoader.Instance.LoadMenu);
            LoadGame();
            Do(TimeController.Instance.SetPause);
        }

        Tour(FramesPerLap);
        Note($"Its growth over {SceneChanges} scene changes", 100 * (ResidentMegabytes - before) / before, "%", limit: 10);
    }
}
