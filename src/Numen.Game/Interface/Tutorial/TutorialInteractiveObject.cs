namespace Numen.Game.Interface.Tutorial;

/// <summary>An element that has been lifted above a step's dimming, and the placeholder that keeps its place meanwhile.</summary>
internal sealed class TutorialInteractiveObject
{
    private readonly Node _interactiveObject;
    private readonly Node _oldParent;
    private readonly int _oldSibbingIndex;
    private readonly Node _temp = new("EmptyTempObject");

    public TutorialInteractiveObject(Node element, Node newParent)
    {
        (_interactiveObject, _oldParent, _oldSibbingIndex) = (element, element.Parent!, element.SiblingIndex);

        var (rect, gap) = (element.Rect, _temp.Rect);
        (gap.AnchorMin, gap.AnchorMax, gap.Pivot) = (rect.AnchorMin, rect.AnchorMax, rect.Pivot);
        (gap.SizeDelta, gap.AnchoredPosition, gap.IgnoresLayout) = (rect.SizeDelta, rect.AnchoredPosition, rect.IgnoresLayout);
        (_temp.LocalRotation, _temp.LocalScale) = (element.LocalRotation, element.LocalScale);

        element.SetParent(newParent);
        _oldParent.AddChild(_temp).SiblingIndex = _oldSibbingIndex;
    }

    /// <summary>Keeps the element over its gap, which moves when the window is resized.</summary>
    public void FollowPlaceholder() => _interactiveObject.Position = _temp.Position;

    public void PutBack()
    {
        _interactiveObject.SetParent(_oldParent, keepWorldPose: false);
        _interactiveObject.SiblingIndex = _oldSibbingIndex;
        _interactiveObject.Rect.AnchoredPosition = _temp.Rect.AnchoredPosition;
        _interactiveObject.LocalScale = _temp.LocalScale;
        _temp.Inactive().Destroy();
    }
}
