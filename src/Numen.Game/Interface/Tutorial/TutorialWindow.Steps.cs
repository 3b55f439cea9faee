using Numen.Game.Abilities.Book;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Windows;
using Numen.Game.Services;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;
using Numen.Game.World.Points;
using static Numen.Game.Interface.Tutorial.TutorialStep;

namespace Numen.Game.Interface.Tutorial;

// What each step does as it opens, and which step fits a game that is under way.
public sealed partial class TutorialWindow
{
    // From a bubble's foot to the arrow.
    private static readonly Vector2 PopupPosition = new(70, 30);

    // The arrow under the learn button, from the middle of the screen.
    private static readonly Vector2 AbilityPopupLeftPosition = new(-360, -370);
    private static readonly Vector2 AbilityPopupRightPosition = new(522, -370);

    private static AbilityWindow Book => UIController.Instance.AbilityWindow;

    private static int Points => EnlightenmentController.Instance.EnlightenmentPointCount;

    // Not just any bubble over the first land: after the founding, nothing could end the step that asks for it.
    private static bool HasStartBubble =>
        BubbleController.Instance.ActiveBubbles.Exists(bubble => bubble.BubbleType == BubbleType.StartCountry);

    private bool TryStartTutorial()
    {
        _selectedCountry = CountryController.Instance.MapCountries.FirstOrDefault(country => country.IsStartCountry);
        TutorialStep? step =
            _selectedCountry == null ? GameInfo
            : HasStartBubble ? ConfirmTerritory
            : _selectedCountry.BelieverCount <= 1 ? FirstBelievers
            : Points == 0 ? GetPoints
            : AbilityController.Instance.TakedAbilities.Any() ? null
            : OpenBook;
        if (step != null)
            StartTutorialStep(step.Value);
        return step != null;
    }

    private void BeginStep(TutorialInsert insert)
    {
        switch (insert.StepName)
        {
            case GameInfo:
                Main.SetCountryPickTip(false);
                new EnlightenmentEvent(EnlightenmentEventType.Remove, Points).Dispatch();
                break;
            case ChooseTerritory:
                Main.SetGraphicRaycaster(false);
                break;
            case ConfirmTerritory:
                Main.SetGraphicRaycaster(false);
                PointAtBubbleOf(_selectedCountry);
                break;
            case GetPoints:
                Main.SetGraphicRaycaster(false);
                OfferPoints();
                break;
            case OpenBook:
                Main.SetActiveBookAndAtheism(true);
                insert.SetInteractiveObject(Main.ReligionPanel);
                insert.PointAt(Main.ReligionPanel.Node.Require<Button>().TargetGraphic!);
                break;
            case ChooseFirstSkill:
                Defer(() => TeachSlot(AbilityCategory.Spread, AbilityWindow.FirstLessonSlot));
                break;
            case ChooseSecondSkill:
                Defer(() => TeachSlot(AbilityCategory.Features, AbilityWindow.SecondLessonSlot));
                break;
            case ConfirmFirstSkill or ConfirmSecondSkill:
                Defer(() => AfterFixedStep(TeachLearnButton));
                break;
            case TapIdealogy:
                Defer(() => LiftAndPointAt(Book.FeatureButton));
                break;
        }
    }

    private void OfferPoints()
    {
        if (CountryController.Instance.BelievedCountries is [var country, ..])
            PointAtBubbleOf(BubbleController.Instance.SpawnBubble(BubbleType.BonusPoint, country).TargetCountry);
        else
            FinishTutorial();
    }

    private void TeachSlot(AbilityCategory page, int gridIndex)
    {
        // A game that was under way may have left the book at another page.
        if (Book.CurrentCategory != page)
            Book.OpenAbilityCategory(page);

        // Nothing but the lesson takes a click, so one that cannot be learned would hold the game for ever.
        var slot = Book.GetAbilityElementByIndex(gridIndex);
        if (slot?.AbilityObject is not { Purchased: false, HasPointsToPurchase: true })
        {
            FinishTutorial();
            return;
        }

        TargetAbilityID.Clear();
        TargetAbilityID.Add(slot.AbilityObject.AbilityData.AbilityID);
        AfterFixedStep(() => LiftAndPointAt(slot));
    }

    private void TeachLearnButton()
    {
        var place = Book.AbilityPopup.IsLeftPosition ? AbilityPopupLeftPosition : AbilityPopupRightPosition;
        CurrentTutorial.SetInteractiveObject(Book.AbilityPopup.ButtonBuy);
        CurrentTutorial.SetArrow(place.X, place.Y);
    }

    private void LiftAndPointAt(Node element)
    {
        CurrentTutorial.SetInteractiveObject(element);
        CurrentTutorial.PointAt(element);
    }

    private void PointAtBubbleOf(MapCountry? country)
    {
        if (country != null)
            CurrentTutorial.SetArrowTarget(this.Rect, country.BubblePosition, PopupPosition);
    }

    // The book tells of a change while it is still in the middle of it.
    private void Defer(Action action) => MainThreadDispatcher.Instance.Enqueue(WhileStepIsOpen(action));

    private void AfterFixedStep(Action action) => Timers.After(Wait.FixedStep, WhileStepIsOpen(action), this);

    private Action WhileStepIsOpen(Action action)
    {
        var insert = CurrentTutorial;
        return () =>
        {
            if (insert is { IsOpen: true, IsDestroyed: false })
                action();
        };
    }
}
