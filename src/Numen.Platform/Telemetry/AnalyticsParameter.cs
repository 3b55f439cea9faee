namespace Numen.Platform.Telemetry;

/// <summary>A named text or integer of an analytics event.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string text) => (Name, Value) = (name, text);

    public AnalyticsParameter(string name, long number) => (Name, Value) = (name, number);

    public string Name { get; }

    /// <summary>A <see cref="string"/> or a <see cref="long"/>.</summary>
    public object Value { get; }

    public override string ToString() => Value is string ? $"{Name}=\"{Value}\"" : FormattableString.Invariant($"{Name}={Value}");
}
