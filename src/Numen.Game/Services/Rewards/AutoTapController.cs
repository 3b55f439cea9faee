using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Windows;
using Numen.Game.World.Bubbles;

namespace Numen.Game.Services.Rewards;

/// <summary>Switches the auto-tapper on, and shows the offer of it for as long as it is off.</summary>
public sealed class AutoTapController : SceneSingleton<AutoTapController>
{
    public void EnableAutoTap()
    {
        var bubbles = BubbleController.Instance;
        bubbles.SetAutoTapper(true);
        UIController.Instance.Main.SetAutoTapRewardButton(false);
        foreach (var bubble in bubbles.ActiveBubbles.ToArray())
            bubble.AutoTapOnBubble();
    }

    protected override void Init() => this.Listen<GameEvent>(OnGameEvent);

    private static void OnGameEvent(GameEvent gameEvent)
    {
        if (gameEvent.EventSubtype == GameEventType.Start)
            UIController.Instance.Main.SetAutoTapRewardButton(!BubbleController.Instance.AutoTapper);
    }
}
