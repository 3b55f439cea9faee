namespace Keelson.Configs.Runtime;

/// <summary>A configuration of which there is one to a class.</summary>
public interface IKLGlobalConfig : IKLConfig;
