namespace Numen.Game.World.Bubbles.Special;

/// <summary>Marks a country that was lost to a hearth, for as long as the faith cannot return to it.</summary>
public sealed class BlockTheBirthOfReligion : Bubble
{
    public void Return() => ReturnBubble();
}
