namespace Keelson.Core.Runtime;

/// <summary>Asks the container to fill a field or property, or to call a method with resolved arguments.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class KLInjectAttribute : Attribute;
