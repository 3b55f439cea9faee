/*
 * Checks the timing of FramePacer against a clock that moves only when the test or the pacer's
 * sleep moves it, so no real time passes.
 */
namespace Numen.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly ManualClock _clock = new();

    [Theory]
    [InlineData(60, 2000, 60)]
    [InlineData(144, 0, 144)]
    [InlineData(60, 30, 30)]
    public void Frames_come_at_the_slower_of_display_and_target_even_if_sleep_overshoots(float refresh, int target, int expected)
    {
        // Each sleep lasts a millisecond too long, and the pacer must absorb that instead of
        // letting it add up.
        var pacer = new FramePacer(_clock, pause => _clock.Time += pause + TimeSpan.FromMilliseconds(1));
        // With a refresh of 60 and a target of 30, thirty frames must fill one second. A target of
        // 0 sets no limit, so 144 frames fill it at 144.
        float seconds = Enumerable.Range(0, expected).Sum(_ => pacer.AwaitFrame(refresh, target));
        Assert.Equal(1, seconds, 0.005f);
    }

    [Fact]
    public void A_stall_is_neither_passed_on_to_the_game_nor_made_up_for()
    {
        var pacer = new FramePacer(_clock, pause => _clock.Time += pause);
        _clock.Time += TimeSpan.FromHours(8);

        // Eight hours are reported as a quarter of a second. The next frame is an ordinary 1/50 s,
        // so the lost time is not caught up.
        Assert.Equal(0.25f, pacer.AwaitFrame(50, 0));
        Assert.Equal(0.02f, pacer.AwaitFrame(50, 0));
    }

    private sealed class ManualClock : TimeProvider
    {
        public TimeSpan Time { get; set; }

        /// <summary>
        /// Must match the unit of GetTimestamp, which returns TimeSpan ticks.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Time.Ticks;
    }
}
