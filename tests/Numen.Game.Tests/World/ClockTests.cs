using Numen.Game.World.Clock;

namespace Numen.Game.Tests.World;

public class ClockTests
{
    [Fact]
    public void Years_follow_the_chosen_speed_and_stop_for_a_pause_or_a_block()
    {
        using var game = PlainWorld.Found();
        var clock = TimeController.Instance;

        Assert.Equal(6, game.Wait(10).Year);
        Assert.Equal(15, game.Do(clock.SetIncreasedSpeed).Wait(10).Year);
        Assert.Equal(15, game.Do(clock.SetPause).Wait(10).Year);
        Assert.Equal(15, game.Do(clock.SetNormalSpeed).Do(() => clock.Blocked = true).Wait(10).Year);
        Assert.Equal(16, game.Do(() => clock.Blocked = false).Wait(2.1f).Year);
    }

    [Fact]
    public void A_remote_tick_length_overrides_the_archetypes()
    {
        using var game = TestGame.Start(prepare: host =>
            File.WriteAllText(
                System.IO.Path.Combine(host.DataFolder, "remote-config.json"), """{ "NormalTickDuration": "0.25" }"""));

        game.NewGame();

        Assert.Equal(0.25f, TimeController.Instance.TickValue);
    }
}
