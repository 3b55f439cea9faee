using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Services.Ads;
using Numen.Game.Services.Rewards.Windows;
using Numen.Game.World.Bubbles;

namespace Numen.Game.Services.Rewards.Offers;

/// <summary>Offers, for an ad, a chest that is left unopened at sea.</summary>
public sealed class RewardPromoController : SceneSingleton<RewardPromoController>
{
    private const int PollFrames = 5;

    /// <summary>The years to wait for the next offer; zero when none is armed.</summary>
    private int _delay;

    private Routine? _poll;

    /// <summary>The promotion's gate, which the game leaves closed.</summary>
    public bool Enable { get; set; }

    /// <summary>The years that any chest but the first floats before it is offered.</summary>
    public int DelayN { get; init; } = 150;

    /// <summary>The years that are added to the wait after a refusal.</summary>
    public int DelayM { get; init; } = 150;

    private static RewardPromoSavedData Saved => SaveController.PlayerData.RewardPromo;

    private static bool IsPlayerFree => UIController.Instance is { Main.IsOpen: true } windows
        && !windows.PopupIsOpen() && !windows.TutorialWindow.CurrentTutorial.IsOpen;

    public void SpawnedRewardChest()
    {
        if (!Enable)
            return;

        if (BubbleController.Instance.RewardChestUseCount == 0)
            ShowPromo();
        else
            ResetAdditionalDelay();
    }

    public void ResetAdditionalDelay() => Arm(DelayN);

    protected override void Init() => this.Listen<TimeEvent>(OnTimeEvent);

    protected override void OnStart()
    {
        if (SaveController.GameData == null)
            Arm(0);
    }

    private void Arm(int years) => (_delay, Saved.TriggerCount) = (years, 0);

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        bool counts = Enable && timeEvent.EventSubtype == TimeEventType.Tick && BubbleController.Instance.ChestSpawned;
        if (counts && _delay > 0 && ++Saved.TriggerCount >= _delay && _poll?.IsRunning != true)
            ShowPromo();
    }

    private void ShowPromo()
    {
        _poll?.Stop();
        _poll = StartRoutine(OfferWhenFree());
    }

    private IEnumerable<Wait> OfferWhenFree()
    {
        do
            yield return Wait.Frames(PollFrames);
        while (!IsPlayerFree);

        // The player may have opened the chest meanwhile, and it must not pay twice.
        if (BubbleController.Instance.ChestSpawned)
            UIController.Instance.OpenWindow<RewardChestPopup>().Set(AdsPlacement.REWARDED_PROMO, OnResult);
    }

    private void OnResult(bool isRewarded)
    {
        if (isRewarded)
            BubbleController.Instance.SpawnedRewardChest?.RewardBubble.RewardFinish<RewardWindow>();
        else
            Arm(DelayN + DelayM);
    }
}
