using Numen.Engine.Scenes;
using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Active.Popups;
using Numen.Game.World.Bubbles;

namespace Numen.Testing;

// What lasts for some years, or is bought once and kept.
public sealed partial class TestGame
{
    /// <summary>Presses Prediction, picks the first stone that is still dark, and closes the window.</summary>
    public TestGame ReadOmen()
    {
        Press(ActiveAbilityType.Prediction).Wait(1);
        var stone = Stage.FindAll<PredictionElement>().First(stone => stone.Node.ActiveInHierarchy);
        return Click(stone.Node.GetInChildren<Button>()!).Click("Close");
    }

    /// <summary>Taps every bubble of a kind that is on the map, and tells how many there were.</summary>
    public int Gather(BubbleType type)
    {
        var found = Bubbles(type);
        found.ForEach(bubble => Do(bubble.TapOnBubble));
        return found.Count;
    }
}
