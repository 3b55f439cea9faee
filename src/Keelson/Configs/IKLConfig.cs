namespace Keelson.Configs.Runtime;

/// <summary>A typed configuration, stored as a JSON text.</summary>
public interface IKLConfig
{
    /// <summary>The short name of the class, by which a text says what it is.</summary>
    string Type { get; set; }

    /// <summary>A newer text of the same configuration carries a higher number.</summary>
    long Version { get; set; }
}
