namespace Keelson.Core.Runtime;

/// <summary>How grave a framework log line is.</summary>
public enum KLLogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
