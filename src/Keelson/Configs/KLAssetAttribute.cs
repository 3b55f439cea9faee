namespace Keelson.Configs.Runtime;

/// <summary>Tells a data editor that a text field names an asset: of the given kind, or of any.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KLAssetAttribute(Type? assetType = null) : Attribute
{
    public Type AssetType { get; } = assetType ?? typeof(object);
}
