using Numen.Engine.Animation;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.Core.Values;
using Numen.Game.World.Countries;

namespace Numen.Game.Abilities.Effects;

/// <summary>
/// A whirlwind that tours some countries. It drops new believers on them, or where all believe, carries some off.
/// </summary>
public sealed class TornadoEffect : MapEffect
{
    public const float AnimTime = 15;

    private const int PercentMoved = 10;

    private readonly Node[] _pathVariants =
    [
        FunnelLook.Build(Hues.Foam, debris: Hues.Laurel),
        FunnelLook.Build(Palette.Parchment, debris: Hues.Blood),
        FunnelLook.Build(Hues.Lightning, debris: Hues.Amber),
    ];

    public void InitTornado(IReadOnlyList<MapCountry> countries)
    {
        var funnel = _pathVariants[Chance.Decor.Range(0, _pathVariants.Length)];
        funnel.Position = countries[0].ObjectPosition.Position;
        funnel.SetActive(true);
        StartRoutine(Tour(funnel, countries));
    }

    protected override void OnBuild() => _pathVariants.ForEach(funnel => Node.AddChild(funnel.Inactive()));

    private IEnumerable<Wait> Tour(Node funnel, IReadOnlyList<MapCountry> countries)
    {
        float seconds = AnimTime / countries.Count;
        foreach (var country in countries)
        {
            Tween.Move(funnel, country.ObjectPosition.Position, seconds);
            if (country.FullBelieved)
                country.DecreaseBelieverCountInPercent(PercentMoved);
            else
                country.IncreaseBelieverCountInPercent(PercentMoved);
            yield return Wait.Seconds(seconds);
        }

        funnel.SetActive(false);
        ReturnToPool();
    }
}
