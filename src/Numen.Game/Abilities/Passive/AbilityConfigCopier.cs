namespace Numen.Game.Abilities.Passive;

/// <summary>An editing aid that hands one config's text form to another.</summary>
public sealed record AbilityConfigCopier(AbilityConfig CopyFrom, AbilityConfig CopyTo)
{
    public void Copy() => CopyTo.AbilityDatas = CopyFrom.AbilityDatas;
}
