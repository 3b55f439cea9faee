using Keelson.Core.Runtime;

namespace Keelson.Configs.Runtime;

/// <summary>Base of node models, which have their services from the moment they exist.</summary>
public abstract class KLNodeModel<T> : IKLNodeModel<T> where T : IKLConfigNode
{
    protected KLNodeModel(T node)
    {
        this.Inject();
        Node = node;
    }

    public T Node { get; }

    public abstract void Dispose();
}
