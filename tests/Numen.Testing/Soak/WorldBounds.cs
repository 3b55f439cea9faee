/*
 * Holds a running game's numbers to their ranges and throws a BrokenException at the first that
 * strays. Check reads the controllers, the profile and the camera, and hands each number to Within
 * or Finite; the bubble list it tests itself. It keeps no state between calls, and returns at once
 * while no game is loaded.
 */
using Numen.Engine.Graphics;
using Numen.Game.Core.Profile;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;

namespace Numen.Testing.Soak;

/// <summary>What must hold of a game's numbers between any two frames.</summary>
internal static class WorldBounds
{
    private const double Rounding = 1e-6;

    public static void Check()
    {
        if (!Whereabouts.InGame)
            return;

        foreach (var country in CountryController.Instance.MapCountries)
        {
            Within(country.CitizenCount, 1, long.MaxValue, "citizens", country);
            Within(country.BelieverCount, 0, country.CitizenCount, "believers", country);
            Within(country.SuperBelieverCount, 0, country.BelieverCount, "devout", country);
            // Enlightened and fanatics are each held to the devout, not to their sum: of 100
            // devout, 60 and 60 pass.
            Within(country.EnlightenmentCount, 0, country.SuperBelieverCount, "enlightened", country);
            Within(country.FanaticCount, 0, country.SuperBelieverCount, "fanatics", country);
            Within(country.CurrentFanaticism, 0, 1, "fanaticism", country);
        }

        foreach (var (feature, value) in ReligionController.Instance.CountryModifierByType)
            Finite(value, feature.ToString());

        var atheism = AteismController.Instance;
        Finite(atheism.AtheismTemp, "The temperature of atheism");
        Within(atheism.AteismProgressPercent, 0, 1, "progress", "atheism");
        Within(atheism.HearthCount, 0, CountryController.Instance.CountriesCount, "hearths", "atheism");
        Within(Player.Points.Points, 0, int.MaxValue, "keys", "the profile");
        // One NaN or infinite coordinate spoils the squared length, so this covers them all.
        Finite(Camera.Main!.Node.Position.LengthSquared(), "The camera's position");

        var bubbles = BubbleController.Instance.ActiveBubbles;
        if (bubbles.Distinct().Count() != bubbles.Count || bubbles.Exists(bubble => !bubble.Node.ActiveInHierarchy))
            throw new BrokenException("A bubble is listed twice, or is listed and not on the map.");
    }

    private static void Within(double value, double least, double most, string what, object owner)
    {
        // The slack is relative as well as absolute at the top: a most of 1,000,000 lets about
        // 1,000,001 through. The range test is negated because NaN fails every comparison, and so
        // throws too.
        if (!(value >= least - Rounding && value <= (most * (1 + Rounding)) + Rounding))
            throw new BrokenException($"The {what} of {owner}: {value} is not between {least} and {most}.");
    }

    private static void Finite(float value, string what)
    {
        if (!float.IsFinite(value))
            throw new BrokenException($"{what} is {value}.");
    }
}
