namespace Numen.Game.Core.Saving;

/// <summary>When a record was written.</summary>
public sealed class TimeSavedData
{
    /// <summary>UTC ticks with bit 62 set; stamps compare as plain numbers.</summary>
    public long Time;

    public long InstalledTime;

    /// <summary>The present, in the form of <see cref="Time"/>.</summary>
    public static long Now => Engine.Timing.Time.Calendar.UtcDateTime.ToBinary();

    public void Stamp() => Time = Now;
}
