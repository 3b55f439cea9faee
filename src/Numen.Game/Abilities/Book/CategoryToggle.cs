namespace Numen.Game.Abilities.Book;

/// <summary>The look of a tab that is a toggle: a shade lies on it while it is off.</summary>
public sealed class CategoryToggle(Node background) : Component
{
    public void SetState(bool isOn) => background.SetActive(!isOn);
}
