using System.Globalization;
using Numen.Game.Core.Windows;
using Numen.Game.Services.Analytics;
using Numen.Game.World.Cameras;

namespace Numen.Game.Interface.Tutorial;

/// <summary>One step of the tutorial. It shows, lifts, points and reports; <see cref="TutorialWindow"/> says when.</summary>
public sealed partial class TutorialInsert(TutorialStep step) : Element
{
    private readonly List<TutorialInteractiveObject> _tutorialInteractiveObjects = [];
    private RectTransform? _parentCanvas;
    private Node? _arrowTarget;
    private Vector2 _arrowTargetOffset;

    public TutorialStep StepName => step;

    public string AnalyticKey => $"{step}";

    public int TutorialID => (int)step;

    /// <summary>Finds the element that is lifted whenever the step opens.</summary>
    public Func<Node>? InteractiveObject { get; init; }

    public Action? OpenAction { get; init; }

    public Action? CloseAction { get; init; }

    public bool IsOpen { get; private set; }

    public void OpenInsert()
    {
        if (IsOpen)
            return;

        IsOpen = true;
        Arrow.SetActive(false);
        OpenAction?.Invoke();
        Report("Start");
        SetInteractiveObject(InteractiveObject?.Invoke());
        UIController.Instance.UpdateTimeBlocker();
    }

    public void CloseInsert()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        CloseAction?.Invoke();
        Report("End");
        _tutorialInteractiveObjects.ForEach(lifted => lifted.PutBack());
        _tutorialInteractiveObjects.Clear();
        UIController.Instance.UpdateTimeBlocker();
        (_parentCanvas, _arrowTarget) = (null, null);
    }

    /// <summary>Closes this step without moving on.</summary>
    public void CloseTutorial() => TutorialWindow.CloseTutorialInsert(this);

    /// <summary>Lifts an element above the dimming until the step closes.</summary>
    public void SetInteractiveObject(Node? element)
    {
        if (element != null)
            _tutorialInteractiveObjects.Add(new TutorialInteractiveObject(element, _interactiveObjectParent));
    }

    /// <summary>Shows the arrow, counting from the middle of the screen.</summary>
    public void SetArrow(float x, float y)
    {
        Arrow.Rect.AnchoredPosition = new Vector2(x, y);
        Arrow.SetActive(true);
    }

    public void SetInfo(float x, float y) => Info.Rect.AnchoredPosition = new Vector2(x, y);

    /// <summary>Makes the arrow follow something on the map.</summary>
    public void SetArrowTarget(RectTransform canvas, Node target, Vector2 offset)
    {
        (_parentCanvas, _arrowTarget, _arrowTargetOffset) = (canvas, target, offset);
        FollowTarget();
    }

    /// <summary>Puts the arrow where its tip all but touches an element of the interface.</summary>
    public void PointAt(Node element)
    {
        var bounds = element.Rect.ScreenRect;
        var place = RectTransform.ToLocal(bounds.Center - (ArrowDirection * bounds.Size / 2)) - (ArrowDirection * ArrowSize / 2);
        SetArrow(place.X, place.Y);
    }

    protected override void OnFixedStep() => FollowTarget();

    protected override void OnLateFrame()
    {
        foreach (var lifted in _tutorialInteractiveObjects)
            lifted.FollowPlaceholder();
    }

    private void Report(string state) =>
        FirebaseAnalytics.Tutorial(TutorialID.ToString(CultureInfo.InvariantCulture), AnalyticKey, state);

    private void FollowTarget()
    {
        if (_parentCanvas == null || _arrowTarget == null)
            return;

        var place = _arrowTargetOffset;
        if (CameraMainController.GetMainCamera() is { } camera)
            place += _parentCanvas.ToLocal(camera.WorldToScreenPoint(_arrowTarget.Position).XY());
        SetArrow(place.X, place.Y);
    }
}
