namespace Numen.Game.Interface.Widgets;

/// <summary>Marks a label as the count of one kind of people.</summary>
public sealed class DeltaValue : Element
{
    public required Label CountText { get; init; }

    public ProgresValueType DeltaValueType { get; init; }
}
