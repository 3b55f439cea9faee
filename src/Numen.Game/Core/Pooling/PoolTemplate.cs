namespace Numen.Game.Core.Pooling;

/// <summary>How to make a pooled object of one kind. The pool adds the <see cref="PoolObject"/> mark itself.</summary>
public sealed record PoolTemplate(PoolObjectType ObjectType, Func<Node> Build);
