using System.Text;
using Numen.Game.Core.Saving;

namespace Numen.Testing.Soak;

/// <summary>A save file as the vandal left it, and what else the game might fall back on.</summary>
internal sealed record Damaged(string Path, byte[] Bytes, bool HasBackup, bool HasCloudCopy)
{
    private bool? _isRecord;

    public string Aside => Path + IOSaveController.postFixDamaged;

    /// <summary>Whether the game can still read a record from it, as it would at the start.</summary>
    public bool IsRecord => _isRecord ??= System.IO.Path.GetFileName(Path) == SaveController.fileNamePlayer
        ? IOSaveController.LoadDataContainerFromString<PlayerSavedData>(Encoding.UTF8.GetString(Bytes)) != null
        : IOSaveController.LoadDataContainerFromString<GameSavedData>(Encoding.UTF8.GetString(Bytes)) != null;
}
