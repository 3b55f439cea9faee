/*
 * Raises the atheism meter quietly, lets thirty years pass and counts the live particles of the
 * panel's effects: none while the meter merely stands, some after a fall that asks for them.
 */
using Numen.Engine.UI;
using Numen.Game.Core.Windows;
using Numen.Game.World.Atheism;

namespace Numen.Game.Tests.Interface.Hud;

/// <summary>What the atheism gauge draws around its medallion.</summary>
public sealed class AtheismGaugeTests
{
    [Fact]
    public void A_meter_that_only_stands_draws_nothing_over_the_map_and_a_fall_still_flashes()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").WithoutEvents();
        var atheism = AteismController.Instance;
        game.Do(() =>
        {
            atheism.StartAteismPool();
            atheism.ChangeAteismProgressInPercent(40, playParticles: false);
        }).PlayYears(30);
        var effects = UIController.Instance.Main.AteismPanel.Node.GetAllInChildren<ParticleView>();
        // Makes sure the meter is still well filled, since an empty one would prove nothing about
        // its effects.
        Assert.True(atheism.AteismProgressPercent > 0.3f);
        Assert.All(effects, effect => Assert.Equal(0, effect.System.Count));

        game.Do(() => atheism.ChangeAteismProgressInPercent(-5, playParticles: true)).Wait(0.2f);
        Assert.Contains(effects, effect => effect.System.Count > 0);
    }
}
