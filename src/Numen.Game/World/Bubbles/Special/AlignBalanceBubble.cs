using Numen.Game.Core.Sprites;
using Numen.Game.World.Bubbles.Looks;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;

namespace Numen.Game.World.Bubbles.Special;

/// <summary>Shows for a moment the type that a country has been given. It cannot be tapped.</summary>
public sealed class AlignBalanceBubble : Component
{
    private const float SecondsToVanish = 1;

    public required BubbleLook Look { get; init; }

    /// <summary>In seconds of game time.</summary>
    public float LifeTime { get; init; } = 3;

    public void Init(MapCountry country, CountryFeatures feature)
    {
        Node.Position = country.BubblePosition.Position;
        Look.Picture = SpriteLoader.LoadSpriteByName(feature.SpriteName());
        Look.SetTickLength(TimeController.Instance.TickValue);
        Look.Appear();
        StartRoutine(Leave());
    }

    protected override void OnBuild() => Node.With(Look);

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(LifeTime - SecondsToVanish);
        Look.Disappear();
    }
}
