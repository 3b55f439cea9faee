namespace Keelson.Configs.Runtime;

/// <summary>Puts the keys that identify a text before all others, which have the order 0.</summary>
internal static class KLKeyOrder
{
    public const int Type = -438;
    public const int Version = -437;
    public const int Id = -30;
}
