using Numen.Game.Core.Bus;
using Numen.Game.Core.Localization;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Effects;
using static Numen.Game.Core.Localization.LocalizationManager;

namespace Numen.Game.Events.Popups;

/// <summary>The popup's body for a choice: the answers with a preview of each, or the result of the one that was given.</summary>
public sealed partial class EventPopupSelection(Action close, Action openBook) : EventPopupBase
{
    private readonly List<EventPopupSelectionItem> _selections = [];
    private IEventGameplayEffect? _selectedEffect;

    /// <summary>An answer was accepted. The listener clears this panel.</summary>
    public event Action<IEventGameplayEffect>? OnSelect;

    public IReadOnlyList<EventPopupSelectionItem> Selections => _selections;

    /// <summary>Whether it shows a result.</summary>
    public bool IsShowEffect { get; private set; }

    private EventHandler Handler => EventHandler!;

    public override void Initialize(EventPopupData popupData, EventHandler eventHandler, bool reopen)
    {
        base.Initialize(popupData, eventHandler, reopen);
        ShowRulerTraits();
        IsShowEffect = false;
        ClearSelections();
        eventHandler.GetOptions().ForEach(option => CreateSelection(option).Initialize(option));
        if (eventHandler.Data.NegativeEffect is { CanSelect: true } negative)
            CreateSelection(negative).Initialize(negative);
        UpdateCustomScroll();

        eventHandler.EmptyEffect.SetDescriptionText(popupData.EventText);
        if (!reopen || eventHandler.EffectValue.Count == 0)
            CalculatePreviews();
        SelectEffect(eventHandler.Data.StartEffect!, tell: false);
        _ateismPanel.UpdateMainInfo(isInit: true);
        _religionPanel.UpdateMainInfo();
        _animation.SetNormalColor();
        _timer.Initialize(eventHandler);
        ShowTip();
    }

    public override void SetPopupData(EventPopupData popupData)
    {
        _animation.Clear();
        base.SetPopupData(popupData);
        Handler.EmptyEffect.SetDescriptionText(popupData.EventText);
        if (IsShowEffect)
            SetDescription(_selectedEffect!);
        _timer.Initialize(Handler);
        ShowTip();
        ShowRulerTraits();
    }

    public override void Clear()
    {
        _animation.Clear();
        base.Clear();
        ClearSelections();
        _customScroll.Clear();
    }

    /// <summary>
    /// Lays out an answer of doing nothing, so that a rehearsal paints what every answer's card wears. It reads nothing of
    /// the game, and the next event clears it away.
    /// </summary>
    public void RehearseAnswer()
    {
        ClearSelections();
        var nothing = new EventNegativeEffect();
        CreateSelection(nothing).Initialize(nothing);
    }

    public void ShowEffect(IEventGameplayEffect gameplayEffect, bool showContinue)
    {
        IsShowEffect = true;
        ClearSelections();
        CreateSelection(gameplayEffect).InitializeAsResult();
        SelectEffect(gameplayEffect, tell: true);
        _continueButton.Node.SetAsLastSibling();
        _continueButton.Node.SetActive(showContinue);
        _timer.Node.SetActive(false);
        UpdateCustomScroll();
    }

    /// <summary>Takes the selection back; in a result, that brings back the story.</summary>
    public void CloseEffect()
    {
        if (!IsShowEffect)
            SelectEffect(Handler.Data.StartEffect!, tell: false);
        else if (_selectedEffect != Handler.EmptyEffect)
            SelectEffect(Handler.EmptyEffect, tell: true);
    }

    protected override void OnCreate()
    {
        _ateismPanel.Init();
        _religionPanel.Init(supportAnimation: true);
        this.Listen<ReligionEvent>(_ => FollowTheFaith());
    }

    /// <summary>
    /// The faith may change while a card is read: tidings of the same year, an ability learned from the book. Its previews
    /// follow, so that the card shows the world that its answer will meet.
    /// </summary>
    private void FollowTheFaith()
    {
        if (EventHandler == null || IsShowEffect || !Node.ActiveInHierarchy)
            return;

        CalculatePreviews();
        SelectEffect(_selectedEffect ?? Handler.Data.StartEffect!, tell: false);
    }

    private void CalculatePreviews()
    {
        var data = Handler.Data;
        IEventGameplayEffect?[] carriers = [Handler.EmptyEffect, data.StartEffect, data.NegativeEffect, .. data.GameplayOption];
        Handler.EffectValue.Clear();
        foreach (var carrier in carriers.OfType<IEventGameplayEffect>())
            Handler.EffectValue[carrier] = carrier.CalculateEffect(data.TargetCountry);
    }

    private EventPopupSelectionItem CreateSelection(IEventGameplayEffect gameplayEffect)
    {
        var item = new EventPopupSelectionItem(gameplayEffect, ClickOnEffect, accepted => OnSelect?.Invoke(accepted));
        _parent.Holding(item);
        _selections.Add(item);
        return item;
    }

    private void ClearSelections()
    {
        _continueButton.Node.SetActive(false);
        _selections.ForEach(item => item.Inactive().Node.Destroy());
        _selections.Clear();
    }

    private void UpdateCustomScroll()
    {
        _customScroll.Clear();
        _customScroll.Init();

        // At rest the list is where its layout put it, which is the middle if it is short.
        _customScroll.Offset = _selections is [var first, ..] ? -first.Rect.AnchoredPosition : default;
        _customScroll.SelectChild(0);
        _customScroll.Enabled = _customScroll.ScrollRect!.Range.X > 0;
    }

    private void ClickOnEffect(IEventGameplayEffect gameplayEffect)
    {
        if (gameplayEffect == _selectedEffect)
            CloseEffect();
        else
            SelectEffect(gameplayEffect, tell: IsShowEffect);
    }

    /// <param name="tell">Whether the effect's own text is written out in place of the one shown.</param>
    private void SelectEffect(IEventGameplayEffect gameplayEffect, bool tell)
    {
        _selectedEffect = gameplayEffect;
        _selections.ForEach(item => item.SetSelection(item.GameplayOption == gameplayEffect));
        Preview.Show(Handler.EffectValue.GetValueOrDefault(gameplayEffect) ?? new EffectValue(), afterSelection: IsShowEffect);
        Preview.ShowNote(beforeChoice: !IsShowEffect && gameplayEffect == Handler.Data.StartEffect);
        if (!tell)
            return;

        _animation.Clear();
        SetDescription(gameplayEffect);
        _animation.SetSelectedColor();
        _animation.PlayTextAnimation();
    }

    private void SetDescription(IEventGameplayEffect gameplayEffect) => Description.Text = gameplayEffect == Handler.EmptyEffect
        ? gameplayEffect.DescriptionText
        : Localize(gameplayEffect.DescriptionText).ReplaceReligionName();

    /// <summary>A ruler's request shows her land's types with what suits them now, in place of their bare emblems.</summary>
    private void ShowRulerTraits()
    {
        bool explains = RulerTraits.Explains(Handler.Data);
        _rulerTraits.Show(explains ? Handler.Data.ChainCountry : null);
        if (explains)
            AbilityImages.Node.SetActive(false);
    }

    private void ShowTip()
    {
        string advice = Handler.IsLastChance ? "ChoiceAdviceLastChance"
            : Handler.IsUndecided ? "ChoiceAdviceInfluence"
            : Handler.Data.NegativeEffect is { } negative && Handler.SelectedGameplayEffects.Contains(negative)
                ? "ChoiceAdviceUnanswered"
            : "ChoiceAdviceDone";
        _attentionTip.Text = $"<color=#FFD05D> {Localize("ChoiceAdviceAttention")} </color>{Localize(advice)}";
    }
}
