using Numen.Testing.Soak;

namespace Numen.Desktop.Tests;

public class KillTests
{
    [RealWindowFact]
    public void AKilledProgramContinuesFromItsLastAutosave()
    {
        string? failure = new KillTrial().Run(seed: 1, length: 1).Failure;
        Assert.True(failure == null, failure);
    }
}
