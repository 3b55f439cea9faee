namespace Keelson.Bootstrap.Runtime;

/// <summary>The step list of one system.</summary>
public sealed record KLBootstrapConfigByPlatform(KLRuntimePlatform Platform, KLBootstrapConfigData? Data);
