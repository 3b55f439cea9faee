namespace Numen.Game.Core.Saving;

/// <summary>The bubbles on the map.</summary>
public sealed class BubbleContainer
{
    public List<BubbleData>? BubbleDatas;
    public bool AutoTapper;
}
