namespace Keelson.Bootstrap.Runtime;

/// <summary>The systems that a step list can be meant for.</summary>
public enum KLRuntimePlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
}
