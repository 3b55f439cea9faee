namespace Numen.Game.Core.Saving;

/// <summary>The sea paths.</summary>
public sealed class ShipContainer
{
    public List<PathData>? PathDatas;
}
