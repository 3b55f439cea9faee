/*
 * Announces a change from the overridden setter, once the base button holds the new value;
 * ButtonSqueezeAnimationOnClick listens to it to tint the button.
 */
namespace Numen.Game.Interface.Widgets;

/// <summary>A button that says when it is enabled or disabled.</summary>
public sealed class InteractableButton : Button
{
    public event Action<bool>? InteractableChanged;

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            // Assigning the current value raises nothing, so a new listener must read the starting
            // state itself.
            if (base.Interactable == value)
                return;

            base.Interactable = value;
            OnInteractableChanged(value);
        }
    }

    public void OnInteractableChanged(bool interactable) => InteractableChanged?.Invoke(interactable);
}
