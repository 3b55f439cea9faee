namespace Keelson.Configs.Runtime;

/// <summary>Tells a data editor that a text field holds the full id of a node in configurations of the given class.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KLIdAttribute(Type type, int indent = 0) : Attribute
{
    public Type Type { get; } = type;
    public int Indent { get; } = indent;
}
