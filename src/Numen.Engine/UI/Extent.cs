namespace Numen.Engine.UI;

/// <summary>The room that something needs along one axis: the least it can do with, and what it would like.</summary>
public readonly record struct Extent(float Min, float Preferred)
{
    public Extent(float exactly) : this(exactly, exactly)
    {
    }

    public static Extent operator +(Extent a, Extent b) => new(a.Min + b.Min, a.Preferred + b.Preferred);

    public static Extent operator +(Extent extent, float margin) => extent + new Extent(margin);

    public static Extent Max(Extent a, Extent b) => new(Math.Max(a.Min, b.Min), Math.Max(a.Preferred, b.Preferred));
}
