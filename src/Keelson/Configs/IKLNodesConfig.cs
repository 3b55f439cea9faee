namespace Keelson.Configs.Runtime;

/// <summary>A configuration that is the root of a tree of nodes.</summary>
public interface IKLNodesConfig : IKLConfig, IKLConfigNode;
