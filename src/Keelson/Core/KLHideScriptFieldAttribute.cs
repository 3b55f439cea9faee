namespace Keelson.Core.Runtime;

/// <summary>Tells a data editor not to show which class an asset is of. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class KLHideScriptFieldAttribute : Attribute;
