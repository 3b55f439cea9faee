namespace Numen.Engine.Scenes;

/// <summary>A node, or a component standing for its node, so that one fluent method serves both and keeps the type.</summary>
public interface IHasNode
{
    Node Node { get; }
}
