using Numen.Game.Core.Saving;

namespace Numen.Game.Core.Boot;

/// <summary>A profile and its run, which travel together: one machine's copy of the player's progress.</summary>
/// <param name="RunIsDamaged">A run was written, but it cannot be read.</param>
internal sealed record RecordPair(PlayerSavedData Profile, GameSavedData? Run, bool RunIsDamaged = false)
{
    /// <summary>Null when the device has no readable profile.</summary>
    public static RecordPair? OnDevice()
    {
        if (IOSaveController.LoadDataContainerFromJson<PlayerSavedData>(SaveController.fileNamePlayer) is not { } profile)
            return null;

        var run = IOSaveController.LoadDataContainerFromJson<GameSavedData>(SaveController.fileNameGame, out bool unreadable);
        return new RecordPair(profile, run, unreadable);
    }

    /// <summary>
    /// When the game was last played: the run saved, or ended. Other writes of the profile do not count, since every
    /// launch makes some, even on a machine that has merely been started while the shared folder was away.
    /// </summary>
    public long Played => Math.Max(Profile.Religion.RunEnded, Run?.Time.Time ?? 0) is > 0 and var played
        ? played
        : Profile.Time.Time;

    /// <summary>A faith has been founded with this profile. One that never was holds nothing to keep but its settings.</summary>
    public bool HasFounded => Run != null || RunIsDamaged || Profile.Archetypes.StartedArchetypes.Count > 0;

    /// <summary>Whether this pair is to replace the other, which is kept on a tie.</summary>
    public bool Supersedes(RecordPair other) =>
        HasFounded != other.HasFounded ? HasFounded
        : Played != other.Played ? Played > other.Played
        : Run != null && other.RunIsDamaged;
}
