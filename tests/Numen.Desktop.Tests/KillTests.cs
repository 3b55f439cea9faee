/*
 * Runs one short kill trial with a fixed seed and shows the trial's own account if it fails.
 */
using Numen.Testing.Soak;

namespace Numen.Desktop.Tests;

public class KillTests
{
    [RealWindowFact]
    public void A_killed_program_continues_from_its_last_autosave()
    {
        string? failure = new KillTrial().Run(seed: 1, length: 1).Failure;
        Assert.True(failure == null, failure);
    }
}
