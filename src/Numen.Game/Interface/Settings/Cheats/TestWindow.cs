/*
 * Builds a small panel of cheat commands and an opener that toggles it. Each command calls a
 * static helper or an instance method, which passes the work on to a game controller or dispatches
 * an event, so the window keeps no game state. Only the panel is shown and hidden in use; the node
 * around it, opener included, is switched once in Init.
 */
using Numen.Game.Core.Bus;
using Numen.Game.Core.Windows;
using Numen.Game.Services.Review;
using Numen.Game.Services.Settings;
using Numen.Game.World.Atheism;
using Numen.Game.World.Clock;
using Numen.Game.World.Session;
using static Numen.Game.Interface.Settings.Cheats.CheatPieces;

namespace Numen.Game.Interface.Settings.Cheats;

/// <summary>A tester's commands in a game. It never counts as open, so other windows and the back key ignore it.</summary>
public sealed class TestWindow : BaseGameObject
{
    /// <summary>
    /// In percent: the two atheism commands pass -10 and +10.
    /// </summary>
    private const int AtheismStep = 10;
    private const float FastTick = 0.1f, FastestTick = 0.02f;

    private Node _content = null!;

    public static void Add100Point() => new EnlightenmentEvent(EnlightenmentEventType.Add, 100).Dispatch();

    public static void Add1000Point() => new EnlightenmentEvent(EnlightenmentEventType.Add, 1000).Dispatch();

    public static void ChangeAtheismPercent(int amount) =>
        AteismController.Instance.ChangeAteismProgressInPercent(amount, playParticles: false);

    public static void SetTickDuration(float seconds) => TimeController.Instance.SetIncreasedSpeed(seconds);

    public static void OpenRateUsWindow() => InAppReviewController.Show().Forget();

    /// <summary>
    /// Without AllowCheats the whole node goes inactive, so not even the opener can be reached.
    /// </summary>
    public override void Init()
    {
        base.Init();
        Node.SetActive(PlatformSettings.Instance.DebugSettings.AllowCheats);
    }

    /// <summary>
    /// The panel closes before the game ends, while the opener stays and can bring it back.
    /// </summary>
    public void Win()
    {
        HideContent();
        GameController.Instance.WinGame();
    }

    public void Lose()
    {
        HideContent();
        GameController.Instance.LoseAtheismGame();
    }

    /// <summary>
    /// The opener's lambda reads _content when it is clicked, not while this runs, so it may stand
    /// before the argument that assigns the field.
    /// </summary>
    protected override Node Build() => Theme.Box(
        Opener().OnClick(() => _content.SetActive(!_content.ActiveSelf)),
        _content = Panel(
            HideContent,
            Command("CheatsAdd100Points", Add100Point),
            Command("CheatsAdd1000Points", Add1000Point),
            Command("CheatsLessAtheism", () => ChangeAtheismPercent(-AtheismStep)),
            Command("CheatsMoreAtheism", () => ChangeAtheismPercent(AtheismStep)),
            Command("CheatsFast", () => SetTickDuration(FastTick)),
            Command("CheatsFastest", () => SetTickDuration(FastestTick)),
            Command("CheatsWin", Win),
            Command("CheatsLose", Lose),
            Command("SettingsRateUs", OpenRateUsWindow))).Stretch();

    private void HideContent() => _content.SetActive(false);
}
