namespace Numen.Game.Core.Saving;

/// <summary>Both records, as the games service keeps them.</summary>
public sealed class CloudSavedData
{
    public const string fileName = "cloud.data";

    public PlayerSavedData PlayerData = new();

    /// <summary>Null when there is no run.</summary>
    public GameSavedData? GameData;
}
