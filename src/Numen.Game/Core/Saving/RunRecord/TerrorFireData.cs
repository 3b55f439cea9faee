namespace Numen.Game.Core.Saving;

/// <summary>One fire that Terror has lit, where it burns and for how many more years.</summary>
public sealed class TerrorFireData
{
    public float X;
    public float Y;
    public int YearsLeft;
}
