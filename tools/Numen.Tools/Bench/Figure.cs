namespace Numen.Tools.Bench;

/// <summary>Something that was measured. Without a limit it only explains the figures around it.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public bool IsMissed => Value > Limit;

    public override string ToString() => Limit == null
        ? $"  {Name,-54}{Value,9:0.00} {Unit}"
        : $"{Name,-56}{Value,9:0.00} {Unit,-3} at most {Limit,-4} {(IsMissed ? "MISSED" : "met")}";
}
