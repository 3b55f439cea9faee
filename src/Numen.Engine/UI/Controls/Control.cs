/*
 * Turns pointer events into one visual state for a control. The handlers pass hover and press to
 * Follow, which stores them and has UpdateState derive State; setting Interactable goes to
 * UpdateState directly. Only a changed state is shaded onto the target graphic and then announced,
 * so subclasses steer the look through these inputs, not by shading.
 */
using Numen.Engine.Input;

namespace Numen.Engine.UI.Controls;

/// <summary>Something the user operates. Its whole rectangle takes the pointer, and it shows hover, press and disabled.</summary>
public abstract class Control : Element, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _isHovered;
    private bool _isPressed;

    public event Action<ControlState>? StateChanged;

    public virtual bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    /// <summary>Interactable, and let be so by every canvas group above.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowInteraction(Node);

    public ControlState State { get; private set; }

    /// <summary>The graphic that is shaded by the state; at first, the one that the node has already.</summary>
    public Graphic? TargetGraphic
    {
        get;
        set
        {
            field = value;
            Shade();
        }
    }

    public void OnPointerEnter(Pointer pointer) => Follow(hovered: true, _isPressed);

    public void OnPointerExit(Pointer pointer) => Follow(hovered: false, _isPressed);

    /// <summary>
    /// A press already held survives another button going down; a new one counts only if Accepts
    /// allows it.
    /// </summary>
    public virtual void OnPointerDown(Pointer pointer) => Follow(_isHovered, _isPressed || Accepts(pointer));

    public virtual void OnPointerUp(Pointer pointer) => Follow(_isHovered, pressed: false);

    protected bool Accepts(Pointer pointer) => pointer.Button == PointerButton.Primary && IsInteractable;

    protected override void OnBuild()
    {
        base.OnBuild();
        // A graphic assigned before the build is kept.
        TargetGraphic ??= Node.Get<Graphic>();
        Node.GetOrAdd<PointerArea>();
    }

    protected override void OnDisable() => Follow(hovered: false, pressed: false);

    private void Follow(bool hovered, bool pressed)
    {
        (_isHovered, _isPressed) = (hovered, pressed);
        UpdateState();
    }

    private void UpdateState()
    {
        // The first match wins, so a disabled control never looks pressed. Only its own
        // Interactable disables it here: under a group that forbids interaction, a hovered control
        // is Normal.
        var state = !Interactable ? ControlState.Disabled
            : _isPressed ? ControlState.Pressed
            : _isHovered && IsInteractable ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;

        // State and shading are set before the event, so handlers see the new state.
        State = state;
        Shade();
        StateChanged?.Invoke(state);
    }

    private void Shade() => TargetGraphic?.Shading = State switch
    {
        ControlState.Hovered => Shading.Hovered,
        ControlState.Pressed => Shading.Pressed,
        ControlState.Disabled => Shading.Disabled,
        _ => Shading.None,
    };
}
