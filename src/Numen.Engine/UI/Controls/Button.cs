using Numen.Engine.Input;

namespace Numen.Engine.UI.Controls;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>The first label on or below the button.</summary>
    public Label Label => field ??= Node.GetInChildren<Label>(includeInactive: true) ?? throw Lacks("label");

    /// <summary>The first image on or below the button.</summary>
    public Image Image => field ??= Node.GetInChildren<Image>(includeInactive: true) ?? throw Lacks("image");

    /// <summary>Acts as if clicked, whatever its state.</summary>
    public virtual void Click() => Clicked?.Invoke();

    public void OnPointerClick(Pointer pointer)
    {
        if (Accepts(pointer))
            Click();
    }

    private InvalidOperationException Lacks(string part) => new($"The button \"{Node}\" has no {part}.");
}
