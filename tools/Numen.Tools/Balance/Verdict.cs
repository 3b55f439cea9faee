namespace Numen.Tools.Balance;

/// <summary>One target, what was measured for it, and where it was missed.</summary>
internal sealed record Verdict(string Target, string Measured, List<string> Misses)
{
    public bool IsMet => Misses.Count == 0;
}
