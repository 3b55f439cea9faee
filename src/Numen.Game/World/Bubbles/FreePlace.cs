using Numen.Engine.Input;
using Numen.Game.Core.Bus;

namespace Numen.Game.World.Bubbles;

/// <summary>The sea between the countries. A press on it selects nothing.</summary>
public sealed class FreePlace : Component, IPointerDownHandler
{
    public void OnPointerDown(Pointer pointer) => new CountryEvent(CountryEventType.Selected, null).Dispatch();
}
