/*
 * Keeps progress in the profile's saved records and moves keys and unlocks through them, while the
 * archetypes and levels themselves come from BaseArchetype. SetArchetype comes before
 * SetDifficultyType, which looks the level up on the chosen archetype. At start-up ReadProfile
 * calls LoadArchetypes once the prices are fetched, and WriteProfile calls SaveArchetypes before
 * each write. The list of records is thus replaced on every save, so look a record up again
 * afterwards instead of holding it.
 */
using Numen.Game.Core.Saving;
using Numen.Game.Services.Analytics;
using Numen.Game.World.Tuning;

namespace Numen.Game.Core.Profile;

// Archetypes, difficulty levels and the keys that unlock them.
public sealed partial class Player
{
    private const int KeysPerWinFactor = 2;

    /// <summary>Keys were added; windows that show keys or locks refresh.</summary>
    public event Action<string>? PurchaseSuccess;

    /// <summary>
    /// CurrentDifficulty still belongs to the former archetype until SetDifficultyType runs.
    /// </summary>
    public void SetArchetype(Archetype archetype)
    {
        Religion.CurrentArchetype = archetype.ArchetypeName;
        CurrentArchetype = archetype;
    }

    public void SetDifficultyType(DifficultyType type)
    {
        CurrentDifficulty = CurrentArchetype.GetDifficultyLevels(type);
        Religion.CurrentDifficultyType = type;
    }

    public Archetype GetArchetypeByType(ArchetypeType type) => BaseArchetype.First(archetype => archetype.ArchetypeType == type);

    public int GetPointForUnlockForWin() => KeysPerWinFactor * CurrentDifficulty.PointForUnlockForWin;

    /// <summary>A win on one of the two lowest levels counts toward the level above it.</summary>
    public void CountNextDifficulty()
    {
        if (CurrentDifficulty.Type is not (DifficultyType.Easy or DifficultyType.Middle))
            return;

        // The enum value plus one serves as an index, so DifficultyLevels must stand in the order
        // of the enum's values. A win adds one point: a level that needs 3 opens on the third.
        var next = CurrentArchetype.DifficultyLevels[(int)CurrentDifficulty.Type + 1];
        Archetypes.GetDifficultyData(CurrentArchetype.ArchetypeName, next.Type.ToString())
            ?.AddPointsForUnlock(1, next.PointForUnlockThisDificult);
    }

    public void AddPointsToArchetypes(int keys)
    {
        // The keys go in first, so that the listeners to PurchaseSuccess and the save both see the
        // new total.
        AddPointToNextArchetype(keys);
        AddPointsToArchetypesFinish();
    }

    public void AddPointsToArchetypesFinish()
    {
        PurchaseSuccess?.Invoke("");
        SaveProfile();
    }

    /// <summary>Adds keys and leaves the saving to the caller.</summary>
    public void AddPointToNextArchetype(int keys) => Points.Points += keys;

    /// <summary>
    /// An archetype without a record counts as locked here, whereas TryToBuyArchetype refuses it.
    /// </summary>
    public bool HasArchetypeToPurchase() =>
        BaseArchetype.Exists(archetype => archetype.Available && Archetypes.GetArchetypeDataLocked(archetype.ArchetypeName));

    public bool TryToBuyArchetype(Archetype archetype)
    {
        var record = Archetypes.GetArchetypeDataByName(archetype.ArchetypeName);
        // The pattern also turns away a missing record. Exactly the price is enough: 5 keys buy an
        // archetype that costs 5 and leave 0.
        if (record is not { Locked: true } || Points.Points < archetype.PointToOpen)
            return false;

        Points.Points -= archetype.PointToOpen;
        UnlockArchetype(archetype);
        SaveProfile();
        return true;
    }

    public void UnlockArchetype(Archetype? archetype)
    {
        // Stopping at an open record keeps LevelUp to one report per unlocking. Saving is left to
        // the caller.
        if (archetype == null || Archetypes.GetArchetypeDataByName(archetype.ArchetypeName) is not { Locked: true } record)
            return;

        record.Locked = false;
        FirebaseAnalytics.LevelUp(archetype.ArchetypeType);
    }

    /// <summary>
    /// The level names must match in order as well as in number, because LoadArchetypes pairs
    /// records with levels by position.
    /// </summary>
    private static bool HasWholeRecord(Archetype archetype) =>
        Archetypes.GetArchetypeDataByName(archetype.ArchetypeName) is { } record
        && record.Difficulties.Select(level => level.DifficultyName)
            .SequenceEqual(archetype.DifficultyLevels.Select(level => level.Type.ToString()));

    /// <summary>Brings the records in line with the archetypes. Every archetype is open.</summary>
    private void LoadArchetypes()
    {
        // The count catches records of archetypes that are no longer playable, which
        // HasWholeRecord cannot see.
        if (Archetypes.Archetypes.Count != BaseArchetype.Count || !BaseArchetype.TrueForAll(HasWholeRecord))
            SaveArchetypes();

        foreach (var record in Archetypes.Archetypes)
        {
            var archetype = BaseArchetype.Find(
                playable => playable.ArchetypeName.Equals(record.Name, StringComparison.OrdinalIgnoreCase));
            if (archetype == null)
                continue;

            if (record.PointToOpen == 0)
                record.PointToOpen = archetype.PointToOpen;
            record.Locked = false;

            foreach (var (levelRecord, level) in record.Difficulties.Zip(archetype.DifficultyLevels))
            {
                // A level that the configuration leaves open is opened in the record too, with its
                // count set to the full requirement.
                if (!level.Locked)
                    (levelRecord.Locked, levelRecord.CurrentPointCount) = (false, level.PointForUnlockThisDificult);
                levelRecord.CurrentPointCount = Math.Max(0, levelRecord.CurrentPointCount);
            }
        }
    }

    /// <summary>Rebuilds the records, one for each playable archetype, keeping the progress of the old ones.</summary>
    private void SaveArchetypes()
    {
        var old = Archetypes;
        // ConvertAll finishes before the assignment, so the lookups on old still read the former
        // list. What had no record starts locked with no progress. Only this list is replaced, so
        // StartedArchetypes stays.
        old.Archetypes = BaseArchetype.ConvertAll(archetype => new ArchetypeSavedData
        {
            Name = archetype.ArchetypeName,
            Difficulties = archetype.DifficultyLevels.ConvertAll(level => new DifficultySavedData
            {
                DifficultyName = level.Type.ToString(),
                PointToOpen = level.PointForUnlockThisDificult,
                CurrentPointCount = old.GetDifficultyDataCurrentPointCount(archetype.ArchetypeName, level.Type.ToString()),
                Locked = old.GetDifficultyDataLocked(archetype.ArchetypeName, level.Type.ToString()),
            }),
            PointToOpen = archetype.PointToOpen,
            Locked = old.GetArchetypeDataLocked(archetype.ArchetypeName),
            ComboEvents = old.GetArchetypeDataComboEvents(archetype.ArchetypeName),
            TakeComboEvents = old.GetArchetypeTakeComboEvents(archetype.ArchetypeName),
            ComboEventsPremiumUnlockWasUsed = old.GetArchetypeDataComboEventsPremiumUnlockWasUsed(archetype.ArchetypeName),
        });
    }
}
