namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Pushes atheism back and ends every running event.</summary>
public sealed class Eclipse : BaseActiveAbility
{
    /// <summary>Added to the progress of atheism, in its own units.</summary>
    public float ChangeValue { get; init; }
}
