using Numen.Game.Core;

namespace Numen.Game.World.Clock;

/// <summary>The game clock.</summary>
public sealed class TimeController : SceneSingleton<TimeController>
{
    public bool Blocked { get; set; }

    protected override void Init()
    {
    }
}
