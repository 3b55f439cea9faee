using System.Text.Json.Nodes;
using Numen.Engine.Scenes;
using Numen.Game.Core.Bus;
using Numen.Game.Interface.Menu;
using Numen.Game.Scenes;
using Numen.Game.World.Clock;
using Numen.Testing.Soak;

namespace Numen.Testing;

// The world itself, rather than what was saved of it.
public sealed partial class TestGame
{
    /// <summary>Every controller, country, bubble, effect and event as it is now.</summary>
    public JsonObject LiveWorld() => Soak.LiveWorld.Take();

    /// <summary>Quits, starts again and clicks Continue in the menu; see <see cref="ContinueFromMenu"/>.</summary>
    /// <param name="crash">Skips the save on quitting, as a killed process would.</param>
    /// <param name="atStart">Runs as the continued game starts, before anything in its scene hears of it.</param>
    public JsonObject QuitAndContinue(bool crash = false, Action? atStart = null) =>
        QuitAndStartAgain(crash).ContinueFromMenu(atStart);

    /// <summary>
    /// Clicks Continue in the menu. The world that comes back is taken once everything that a continue does is done, and
    /// before its first year: that year waits until then.
    /// </summary>
    /// <param name="atStart">Runs as the continued game starts, before anything in its scene hears of it.</param>
    public JsonObject ContinueFromMenu(Action? atStart = null)
    {
        WayBack.Find(Host, new Journal());

        void Hold(GameEvent gameEvent)
        {
            if (gameEvent.EventSubtype != GameEventType.Start)
                return;

            EventManager.Instance.RemoveEventListener<GameEvent>(Hold);
            atStart?.Invoke();
            TimeController.Instance.Pause = true;
        }

        Do(() => EventManager.Instance.AddEventListener<GameEvent>(Hold));
        Click("MenuContinue");
        Host.RunUntil(() => Stage.SceneName == SceneLoader.Game && !Stage.IsLoading && !FadeLoader.Instance.IsLoading);
        var world = LiveWorld();
        Do(() => TimeController.Instance.Pause = false);
        return world;
    }
}
