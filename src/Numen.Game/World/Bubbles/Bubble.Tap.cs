/*
 * Carries out a tap according to the bubble's type. Kinds with a reward end in PayAndReturn, which
 * dispatches _bubbleTapReward as enlightenment and then returns the bubble, so a branch that
 * alters the reward must do so before that call. Ruler, olympiad, selection event and hearth
 * bubbles select their country instead, and some open a popup. The casts rely on BubbleType
 * agreeing with the bubble's class.
 */
using Numen.Game.Abilities.Active;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Director;
using Numen.Game.Interface.Sound;
using Numen.Game.Interface.Tutorial;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles.Special;

namespace Numen.Game.World.Bubbles;

// What a tap does, kind by kind.
public partial class Bubble
{
    /// <summary>
    /// Paid on top of the ability's cost: a tree that cost 20 returns 25.
    /// </summary>
    private const int WorldTreeInterest = 5;
    /// <summary>
    /// Negative, so the tap takes one per cent of the pool off the progress, and does so during
    /// acceleration too.
    /// </summary>
    private const int AtheismBubblePercent = -1;

    /// <summary>
    /// Null when no ability is selected, which makes the comparisons below come out as not aiming.
    /// </summary>
    private static ActiveAbilityType? SelectedAbility => ActiveAbilityController.Instance.CurrentAbility?.ActiveAbilityType;

    /// <summary>The tutorial asks for this tap. Were the bubble to tap itself, the step would go by unread.</summary>
    private bool IsLesson => BubbleType == BubbleType.BonusPoint
        && UIController.Instance.TutorialWindow is { TutorialAny: true, CurrentTutorial.StepName: TutorialStep.GetPoints };

    public void TapOnBubble()
    {
        // A bubble already tapped is ignored, so its reward is not paid twice.
        if (Tapped)
            return;

        switch (BubbleType)
        {
            case BubbleType.NewCountry:
                TargetCountry?.EnlightCountry(1);
                PayAndReturn(AudioClipType.NewCountry);
                break;
            case BubbleType.BonusPoint:
                TapBonus();
                break;
            case BubbleType.Atheism:
                AteismController.Instance.ChangeAteismProgressInPercent(AtheismBubblePercent, playParticles: false);
                PayAndReturn();
                break;
            case BubbleType.StartCountry:
                FoundTheFaith();
                break;
            case BubbleType.FanaticPoint:
                PayAndReturn(AudioClipType.BonusBubble);
                break;
            case BubbleType.HearthFeature:
                // A bubble of this type must be a HearthFeatureBubble, or the cast throws.
                TapHearth((HearthFeatureBubble)this);
                break;
            case BubbleType.ActiveAbility or BubbleType.SpiritGift:
                ((AbilityBubble)this).MakeEffect();
                break;
            case BubbleType.WorldTreeBubble:
                HarvestWorldTree();
                break;
            case BubbleType.RulerBubble:
                EventController.Instance.OpenRulerPopup();
                SelectCountry();
                break;
            case BubbleType.OlympiadBubble:
                EventController.Instance.OpenOlympiadPopup();
                SelectCountry();
                break;
            case BubbleType.SelectionEventBubble:
                // With a thunderbolt selected the popup stays shut and the tap goes on to the
                // country, as in TapHearth.
                if (SelectedAbility != ActiveAbilityType.Thunderbolt)
                    ((EventBubble)this).ReopenPopup();
                SelectCountry();
                break;
        }
    }

    protected void SelectCountry()
    {
        // A bubble without a country selects nothing.
        if (TargetCountry != null)
            new CountryEvent(CountryEventType.Selected, TargetCountry).Dispatch();
    }

    private void TapBonus()
    {
        // Evaluated before NextTutorial moves the tutorial on, after which the step would no
        // longer match. The bonus then joins the reward ahead of the payment below, so both are
        // paid as one sum.
        if (IsLesson)
        {
            UIController.Instance.TutorialWindow.NextTutorial();
            _bubbleTapReward += Player.Instance.CurrentDifficulty.StartPointCount;
            ShowReward();
        }

        new BubbleEvent(BubbleEventType.Tap, BubbleType).Dispatch();
        PayAndReturn(AudioClipType.BonusBubble);
    }

    private void FoundTheFaith()
    {
        // The first believer is made before the Start event goes out, so its listeners find the
        // faith already founded.
        TargetCountry?.EnlightCountry(1);
        new GameEvent(GameEventType.Start).Dispatch();
        UIController.Instance.Main.SetCountryPickTip(false);
        PayAndReturn(AudioClipType.StartCountryBubble);
    }

    private void TapHearth(HearthFeatureBubble hearth)
    {
        // Asked first: selecting the country places the intervention, which then is selected no longer.
        bool isAiming = SelectedAbility is ActiveAbilityType.Thunderbolt or ActiveAbilityType.Temple
            or ActiveAbilityType.ContractKilling or ActiveAbilityType.DevouringMist;
        SelectCountry();
        // An aimed ability uses up the tap; without one the hearth itself reacts.
        if (!isAiming)
            hearth.Click();
    }

    private void HarvestWorldTree()
    {
        var abilities = ActiveAbilityController.Instance;
        // Replaces the bubble's earlier reward instead of adding to it, using the cost as the
        // settings give it now.
        _bubbleTapReward = abilities.GetAbilitySettings(ActiveAbilityType.WorldTree).Cost + WorldTreeInterest;
        ShowReward();
        // Ends the growth while the bubble still has its country; PayAndReturn comes last.
        if (TargetCountry != null)
            abilities.DisableWorldTreeGrowEffect(TargetCountry);
        PayAndReturn();
    }

    /// <summary>
    /// Pays whatever _bubbleTapReward holds at this moment. Without a sound the payment is silent.
    /// </summary>
    private void PayAndReturn(AudioClipType? sound = null)
    {
        if (sound != null)
            AudioController.Instance.PlaySound(sound.Value);
        new EnlightenmentEvent(EnlightenmentEventType.Add, _bubbleTapReward).Dispatch();
        ReturnBubble();
    }
}
