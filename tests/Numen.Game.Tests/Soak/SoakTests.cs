using Numen.Testing.Soak;

namespace Numen.Game.Tests.Soak;

/// <summary>A taste of each trial of <c>./dev soak</c>. The kills are with the desktop's tests.</summary>
public class SoakTests
{
    [Fact]
    public void Random_input_breaks_nothing_and_leaves_a_way_back() => AssertHolds(new RandomInputTrial(), length: 600);

    [Fact]
    public void A_game_comes_back_as_it_was_left() => AssertHolds(new ContinueTrial(), length: 6);

    [Fact]
    public void Damaged_files_never_stop_the_game() => AssertHolds(new DamagedSaveTrial(), length: 5);

    [Fact]
    public void Two_machines_that_share_a_folder_lose_no_run_and_bring_back_no_ended_one() =>
        AssertHolds(new SharedFolderTrial(), length: 10);

    [Fact]
    public void A_full_disk_costs_no_sound_save()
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
