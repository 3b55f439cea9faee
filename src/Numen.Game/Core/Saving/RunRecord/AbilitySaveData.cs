namespace Numen.Game.Core.Saving;

/// <summary>One passive ability.</summary>
public sealed class AbilitySaveData
{
    public string? Id;
    public bool Purchased;

    /// <summary>The price that was paid.</summary>
    public int Cost;
}
