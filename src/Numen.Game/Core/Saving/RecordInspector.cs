using System.Collections;
using System.Reflection;

namespace Numen.Game.Core.Saving;

/// <summary>
/// Tells a real record from JSON that merely parses. The declarations are the rules: whatever is not marked nullable
/// is there, no list has a hole, every number is finite and every enum has one of its values.
/// </summary>
internal static class RecordInspector
{
    // Far beyond anything in a real game, and small enough for the rules to multiply without reaching infinity.
    private const float LargestSingle = 1e12f;

    private static readonly NullabilityInfoContext Nullability = new();

    public static void ThrowIfDamaged(object record) => Inspect(record, record.GetType().Name);

    private static void Inspect(object? value, string place)
    {
        switch (value)
        {
            case null:
                throw new InvalidDataException($"{place} is missing.");
            case float single when !(Math.Abs(single) <= LargestSingle):
            case double real when !double.IsFinite(real):
                throw new InvalidDataException($"{place} is not a number.");
            case Enum member when !Enum.IsDefined(member.GetType(), member):
                throw new InvalidDataException($"{place} cannot be {member}.");
            case PlayerSavedData { Version.CurrentVersion: null, Time.Time: 0 }:
                // Every section has defaults, so "{}" would pass as a profile and hide a sound backup.
                throw new InvalidDataException($"{place} was never written by the game.");
            case CountryContainer { CountrySaveData: null or [] }:
                throw new InvalidDataException($"{place} has no countries.");
            case GameSavedData { GameModeContainer.Atheism: true, AteismContainer.AteismPool: <= 0 }:
                throw new InvalidDataException($"{place} has atheism, but no pool.");
            case CountrySaveData country when Math.Min(country.BelieverCount, country.SuperBelieverCount) < 0:
                throw new InvalidDataException($"{country.Id} has fewer than no believers.");
            case PointsSavedData { Points: < 0 } or GameContainer { CurrentTick: < 0 } or AteismContainer { AteismProgress: < 0 }:
                throw new InvalidDataException($"{place} holds a count below zero.");
            case string or System.ValueType:
                break;
            case IDictionary map:
                Inspect(map.Keys, place);
                Inspect(map.Values, place);
                break;
            case IEnumerable list:
                foreach (object? entry in list)
                    Inspect(entry, place);
                break;
            default:
                InspectFields(value);
                break;
        }
    }

    private static void InspectFields(object record)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = field.GetValue(record);
            if (value == null && Nullability.Create(field).ReadState == NullabilityState.Nullable)
                continue;

            // A null list is read as an empty one.
            if (value == null && field.FieldType.IsAssignableTo(typeof(ICollection)))
                field.SetValue(record, Activator.CreateInstance(field.FieldType));
            else
                Inspect(value, field.Name);
        }
    }
}
