namespace Numen.Engine.Timing;

/// <summary>The point of a frame at which a routine resumes.</summary>
internal enum WaitKind
{
    Frame,
    FixedStep,
    EndOfFrame,
}
