/*
 * Runs the two-card chest: AfterShow deals or keeps a pair, a click on a card selects it, and the
 * take button applies the selected card's reward and closes the window. Each card's manager holds
 * its own draw, and Selected picks between them. IsCloseByBtn carries over from one show to the
 * next whether the player left for the book or was done with the chest.
 */
using Numen.Game.Abilities.Book;
using Numen.Game.Core.Windows;
using Numen.Game.Services.Analytics;

namespace Numen.Game.Services.Rewards.Windows;

/// <summary>What an opened chest offers: two different cards, of which the player takes one.</summary>
public sealed partial class RewardWindowV2 : BaseGameObject
{
    /// <summary>
    /// Set when a pair is dealt and cleared when a reward is taken, so one pair pays out once,
    /// however often the button is clicked.
    /// </summary>
    private bool _allowToTakeReward = true;
    private bool _isLeftCardSelected;

    /// <summary>False while the player is away in the book: the window then comes back with the HUD.</summary>
    public bool IsCloseByBtn { get; private set; } = true;

    public RewardCard LeftCard { get; } = new();

    public RewardCard RightCard { get; } = new();

    public override bool IsTimeBlocker => true;

    public override bool IsTimeBlockerForce => true;

    /// <summary>
    /// Before a first choice this gives the right card, so it counts only after SelectCard, which
    /// also brings up the take button.
    /// </summary>
    private RewardWindowManager Selected => (_isLeftCardSelected ? LeftCard : RightCard).Manager;

    public override void Init()
    {
        base.Init();
        _closeButton.Clicked += Decline;
        LeftCard.Button.Clicked += () => SelectCard(isLeft: true);
        RightCard.Button.Clicked += () => SelectCard(isLeft: false);
        _takeButton.Clicked += TakeReward;
        _ateismPanel.Init();
        _religionPanel.Init(supportAnimation: false);
    }

    /// <summary>
    /// Each show starts with no choice made, even when the pair is kept. After a visit to the book,
    /// a pair with a reward that can no longer be granted is replaced as a whole. The cards are
    /// redrawn after that decision, since they read their managers.
    /// </summary>
    public override void AfterShow()
    {
        base.AfterShow();
        ShowChoiceControls(false);

        // Back from the book, the chest still holds the pair it dealt: a visit there must not buy a fresh one.
        if (IsCloseByBtn || !LeftCard.Manager.CanStillGrant || !RightCard.Manager.CanStillGrant)
            DealCards();
        UpdateVisual();
        FirebaseAnalytics.RewardChest("Opened", "");
    }

    /// <summary>
    /// Works before a card is chosen too, while the close button is still hidden.
    /// </summary>
    public override void ClickBackButton() => Decline();

    public void OpenAbilityWindow()
    {
        IsCloseByBtn = false;
        UIController.Instance.OpenWindow<AbilityWindow>();
    }

    private void DealCards()
    {
        var left = LeftCard.Manager;
        // The left card is drawn first because the right draw has to exclude its reward; that is
        // how the two differ.
        left.SetRandomRewardWithExceptions();
        if (!RightCard.Manager.TrySetRandomReward(exclude: left.SelectedReward))
        {
            throw new InvalidOperationException(
                $"Acceptable reward for right card can't be found. Left card was generated with {left.SelectedReward}");
        }

        _allowToTakeReward = true;
    }

    private void UpdateVisual()
    {
        LeftCard.UpdateCardVisual();
        RightCard.UpdateCardVisual();
        _ateismPanel.SetActive(true);
        _ateismPanel.UpdateMainInfo(isInit: true);
        _religionPanel.UpdateMainInfo();
    }

    private void SelectCard(bool isLeft)
    {
        // Must come before the analytics call, which reads the chosen reward through Selected.
        _isLeftCardSelected = isLeft;
        _animator.Play(isLeft ? LeftCardSelection : RightCardSelection);
        ShowChoiceControls(true);
        FirebaseAnalytics.RewardChest("Selected", Selected.SelectedReward.ToString());
    }

    private void TakeReward()
    {
        if (!_allowToTakeReward)
            return;

        FirebaseAnalytics.RewardChest("Accepted", Selected.SelectedReward.ToString());
        // Cleared before the reward is applied, so a second call during the action or the closing
        // returns at once.
        _allowToTakeReward = false;
        Selected.ApplyAction?.Invoke();
        Leave();
    }

    private void Decline()
    {
        FirebaseAnalytics.RewardChest("Declined", "");
        Leave();
    }

    private void Leave()
    {
        // Makes the next show deal a new pair. It is set before Close so that code run by the
        // closing already sees it.
        IsCloseByBtn = true;
        Close();
    }

    private void ShowChoiceControls(bool hasChoice)
    {
        _takeButton.Node.SetActive(hasChoice);
        _closeButton.Node.SetActive(hasChoice);
        _hint.Node.SetActive(!hasChoice);
    }
}
