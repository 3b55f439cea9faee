namespace Keelson.Configs.Runtime;

/// <summary>A model built from one configuration node.</summary>
public interface IKLNodeModel<out T> : IKLModel where T : IKLConfigNode
{
    T Node { get; }
}
