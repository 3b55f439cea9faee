using Numen.Testing.Soak;

namespace Numen.Game.Tests.Soak;

/// <summary>A taste of each trial of <c>./dev soak</c>. The one that kills the real program is with the desktop's tests.</summary>
public class SoakTests
{
    [Fact]
    public void RandomInputBreaksNothingAndLeavesAWayBack() => AssertHolds(new RandomInputTrial(), length: 600);

    [Fact]
    public void AGameComesBackAsItWasSaved() => AssertHolds(new ContinueTrial(), length: 3);

    [Fact]
    public void DamagedFilesNeverStopTheGame() => AssertHolds(new DamagedSaveTrial(), length: 5);

    [Fact]
    public void AFullDiskCostsNoSoundSave()
    {
        // Only Linux has the device that stands in for the disk.
        if (OperatingSystem.IsLinux())
            Assert.True(AssertHolds(new FullDiskTrial { MayMount = false }, length: 1).Tally["writes refused"] > 0);
    }

    private static TrialResult AssertHolds(Trial trial, int length)
    {
        var result = trial.Run(seed: 1, length);
        Assert.True(result.Failure == null, result.Failure);
        return result;
    }
}
