namespace Numen.Game.Interface.Fitting;

/// <summary>Makes its rectangle as wide as another, plus a margin: a ribbon behind a heading, say.</summary>
public sealed class ImageSizeFitter(RectTransform targetRect, int additionalValue = 0) : Element
{
    /// <summary>Takes effect at the end of the frame, when the target has its new size. An inactive node ignores it.</summary>
    public void UpdateWidth()
    {
        if (Node.ActiveInHierarchy)
            StartRoutine(FollowTarget());
    }

    private IEnumerable<Wait> FollowTarget()
    {
        yield return Wait.EndOfFrame;
        RectTransform.SizeDelta = new Vector2(targetRect.Rect.Width + additionalValue, RectTransform.Rect.Height);
    }
}
