using Numen.Engine.Input;
using Numen.Game.Core.Bus;

namespace Numen.Game.World.Bubbles;

/// <summary>The sea between the countries. A click on it selects nothing.</summary>
public sealed class FreePlace : Component, IPointerClickHandler
{
    public void OnPointerClick(Pointer pointer)
    {
        // Most pans start at sea, and must not lose the land that the player is reading about.
        if (!pointer.HasTravelled)
            new CountryEvent(CountryEventType.Selected, null).Dispatch();
    }
}
