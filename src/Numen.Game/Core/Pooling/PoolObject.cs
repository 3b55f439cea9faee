namespace Numen.Game.Core.Pooling;

/// <summary>Marks a node as belonging to the pool, and says of what kind it is.</summary>
public sealed class PoolObject(PoolObjectType objectType) : Component
{
    public PoolObjectType ObjectType => objectType;
}
